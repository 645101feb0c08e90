using Dunko.Tools;
using SkiaSharp;

namespace Dunko.Game.Tests;

/// <summary>The renderer's shortcuts must not change what the player sees.</summary>
public class PictureShortcutTests
{
    // Small pictures keep the test quick; what the shortcuts do does not depend on the size.
    private const int Width = 384;
    private const int Height = 216;

    [Theory]
    [InlineData("match", 4)] // four bots, the camera easing in and out after them
    [InlineData("Level2_1_1", 4)] // a story room wider than the screen, followed across
    [InlineData("Level1_4_9", 6)] // a boss fight, which zooms out from close up while the boss comes in
    public void Every_frame_drawn_with_the_shortcuts_is_the_one_drawn_without_them(string what, float seconds)
    {
        using var game = new GameDriver(seed: 3);
        if (what == "match")
            game.StartMatch(new MatchOptions { Humans = [], Bots = 4 });
        else
            RoomSoak.Enter(game, what, BombType.Remote, 0);
        using var quick = new PictureRenderer(Width, Height);
        using var plain = new PictureRenderer(Width, Height);
        quick.Scenes.TakesShortcuts = true;
        var masher = new Masher(0, new Random(1));

        int frames = Time.FramesIn(seconds), compared = 0, standIns = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            masher.Mash();
            game.Step();
            var (shown, meant) = (quick.Draw(), plain.Draw());
            // A shape stands in for itself, at another size, only while its new raster is on the way.
            if (quick.Scenes.RastersComing > 0)
            {
                standIns++;
                continue;
            }
            compared++;
            Assert.True(SamePixels(shown, meant), $"frame {frame} differs: {DifferentPixels(shown, meant)} pixels");
        }

        Assert.Equal(0, plain.Scenes.RastersComing);
        // A boss's parts, drawn ahead, stand in for the first frames in which each shows too.
        Assert.InRange(compared, frames * 2 / 3, frames);
        Assert.True(what == "Level2_1_1" || standIns > 0, "no raster was drawn in the background, so nothing was tried");
    }

    private static bool SamePixels(SKBitmap a, SKBitmap b) => a.GetPixelSpan().SequenceEqual(b.GetPixelSpan());

    private static int DifferentPixels(SKBitmap a, SKBitmap b)
    {
        var (left, right) = (a.Pixels, b.Pixels);
        return left.Where((pixel, i) => pixel != right[i]).Count();
    }
}
