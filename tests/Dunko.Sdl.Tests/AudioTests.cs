/*
 * Opens the audio output on SDL's dummy driver and checks that a pause announced through Outlast
 * is bridged by sound queued beforehand. The callback counter is static and only compared with
 * earlier readings of itself.
 */
using SDL;

namespace Dunko.Sdl.Tests;

public sealed class AudioTests
{
    [Fact]
    public void A_pause_of_every_thread_is_played_through_from_sound_mixed_ahead_and_the_device_is_fed_again_after()
    {
        // A device that takes sound at its real pace and plays it nowhere.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        using var audio = SdlAudio.Open();
        Assert.NotNull(audio);
        // The device must be running first, or a count of no callbacks during the pause would
        // prove nothing.
        Assert.True(WaitFor(() => SdlAudio.Callbacks > 0), "the device never asked for sound");

        int queuedAtStart = 0, callbacksInPause = 0, queuedAtEnd = 0;
        audio.Outlast(() =>
        {
            queuedAtStart = audio.QueuedBytes;
            int before = SdlAudio.Callbacks;
            Thread.Sleep(100);
            callbacksInPause = SdlAudio.Callbacks - before;
            queuedAtEnd = audio.QueuedBytes;
        });
        int after = SdlAudio.Callbacks;

        // The queue must cover the pause when it begins, then shrink without running dry: below
        // its start, but at least one byte.
        Assert.InRange(queuedAtStart, SdlAudio.OutlastBytes, int.MaxValue);
        Assert.Equal(0, callbacksInPause);
        Assert.InRange(queuedAtEnd, 1, queuedAtStart - 1);
        Assert.True(WaitFor(() => SdlAudio.Callbacks > after), "the device was not fed after the pause");
    }

    /// <summary>
    /// Polls every 10 ms for about two seconds, and asks once more at the end so that a late
    /// success still counts.
    /// </summary>
    private static bool WaitFor(Func<bool> condition)
    {
        for (var waited = 0; waited < 2000 && !condition(); waited += 10)
            Thread.Sleep(10);
        return condition();
    }
}
