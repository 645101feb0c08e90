/*
 * Plays a film through VideoPlayer and samples the screen's colours as frames are stepped, then
 * plays cut copies of the same film and a path without a file, expecting the player to report
 * failure.
 */
namespace Dunko.Engine.Tests;

public sealed class VideoTests : DrawingTest
{
    private static readonly string Film = Path.GetFullPath(Beside("red_then_blue.mp4"));

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void A_video_fills_the_screen_frame_by_frame_and_reports_its_end_once(float speed, int frames)
    {
        var player = Show("{ position: [300, 0], scale: 0.5, VideoPlayer: {} }").Require<VideoPlayer>();
        int ends = 0;
        player.Finished += () => ends++;
        (player.Url, player.PlaybackSpeed) = (Film, speed);

        player.Play();
        // At speed 1 the samples fall after 20 and 40 frames, at speed 2 after 10 and 20, so both
        // runs look at the same moments of the film.
        Step(frames / 3);
        Assert.Equal("red red", ColorsAt((-635, 355), (635, -355)));
        Step(frames / 3);
        Assert.Equal(("blue", 0), (ColorsAt((0, 0)), ends));
        Step(frames);

        Assert.Equal((1, false), (ends, player.IsPlaying));
    }

    [Fact]
    public void A_missing_or_cut_file_fails_to_prepare()
    {
        byte[] whole = File.ReadAllBytes(Film);
        string path = Path.GetTempFileName();
        for (int length = 0; length < whole.Length; length += 97)
        {
            File.WriteAllBytes(path, whole[..length]);
            Assert.True(FailsToPlay(path));
        }

        // With the file gone, the same path now stands for the missing file.
        File.Delete(path);
        Assert.True(FailsToPlay(path));
    }

    private static bool FailsToPlay(string path)
    {
        var player = new GameObject("Video").AddComponent<VideoPlayer>();
        player.Url = path;
        player.Play();
        return player is { HasFailed: true, IsPlaying: false };
    }
}
