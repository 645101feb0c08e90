using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>Plays the mixer on the default sound device.</summary>
public sealed unsafe class SdlAudio : IDisposable
{
    private const int BlockSamples = 1024;
    private const int BlockBytes = BlockSamples * sizeof(float);

    // Longer than a pause of every thread takes on a slow machine; what is left over plays out in the next callbacks.
    internal const int OutlastBytes = Mixer.SampleRate * Mixer.Channels * sizeof(float) * 3 / 20;

    private static int callbacks;

    private readonly SDL_AudioStream* stream;

    private SdlAudio(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no sound device; the game then plays silently.</summary>
    public static SdlAudio? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream == null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        Mixer.Current = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        var audio = new SdlAudio(stream);
        Housekeeping.OutlastingSound = audio.Outlast;
        return audio;
    }

    public void Dispose()
    {
        Housekeeping.OutlastingSound = null;
        SDL_DestroyAudioStream(stream);
        Mixer.Current = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>How many times the device has asked for sound.</summary>
    internal static int Callbacks => Volatile.Read(ref callbacks);

    /// <summary>The sound mixed and not yet played.</summary>
    internal int QueuedBytes => SDL_GetAudioStreamQueued(stream);

    /// <summary>
    /// Runs a pause of every managed thread without a gap in the sound. The device's thread would wait in the callback for
    /// the pause to end, so the sound is mixed ahead here and the device left to play it from the queue alone meanwhile.
    /// </summary>
    internal void Outlast(Action pause)
    {
        // The callback runs under the stream's lock: held, no block of the callback's comes between these.
        SDL_LockAudioStream(stream);
        try
        {
            SDL_SetAudioStreamGetCallback(stream, null, 0);
            for (var queued = SDL_GetAudioStreamQueued(stream); queued < OutlastBytes; queued += BlockBytes)
                MixBlock(stream);
        }
        finally
        {
            SDL_UnlockAudioStream(stream);
        }

        try
        {
            pause();
        }
        finally
        {
            SDL_SetAudioStreamGetCallback(stream, &Fill, 0);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        Interlocked.Increment(ref callbacks);
        for (; bytesNeeded > 0; bytesNeeded -= BlockBytes)
            MixBlock(stream);
    }

    private static void MixBlock(SDL_AudioStream* stream)
    {
        float* block = stackalloc float[BlockSamples];
        Mixer.Current?.Render(new Span<float>(block, BlockSamples));
        SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
    }
}
