/*
 * Checks, with plain numbers and no window, how Letterbox places the picture and how StepClock
 * turns display time into game steps.
 */
namespace Dunko.Sdl.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(1920, 1200, 0, 60)]
    [InlineData(3440, 1440, 440, 0)]
    public void The_picture_is_centred_between_bars_and_the_pointer_follows_it(int width, int height, int barX, int barY)
    {
        Assert.Equal(new PixelRect(barX, barY, width - 2 * barX, height - 2 * barY), Letterbox.Fit(width, height));
        // The bars' inner corners must map to the edges of a 1280 by 720 world with its origin in
        // the middle and y upwards.
        Assert.Equal(new Vector2(-640, 360), Letterbox.ToWorld(new Vector2(barX, barY), width, height));
        Assert.Equal(new Vector2(640, -360), Letterbox.ToWorld(new Vector2(width - barX, height - barY), width, height));
    }

    [Theory]
    [InlineData(30, 3)]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    public void The_game_takes_sixty_even_steps_a_second_on_a_jittery_display(int refreshRate, int mostStepsAtOnce)
    {
        var clock = new StepClock();

        // Frames alternate 2 ms short and long, and their even count cancels the jitter.
        var steps = Enumerable.Range(0, 10 * refreshRate)
            .Select(frame => clock.Advance(1.0 / refreshRate + (frame % 2 == 0 ? -0.002 : 0.002)))
            .ToList();

        Assert.InRange(steps.Sum(), 599, 601);
        Assert.InRange(steps.Max(), 1, mostStepsAtOnce);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var clock = new StepClock();

        // Thirty seconds hold 1800 steps; were the surplus kept, the second call would return more
        // than 1.
        Assert.Equal([StepClock.MostStepsAtOnce, 1], [clock.Advance(30), clock.Advance(1.0 / 60)]);
    }
}
