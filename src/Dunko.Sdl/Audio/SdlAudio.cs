using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>Plays the mixer on the default sound device.</summary>
public sealed unsafe class SdlAudio : IDisposable
{
    private const int BlockSamples = 1024;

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
        return new SdlAudio(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Current = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        float* block = stackalloc float[BlockSamples];
        for (; bytesNeeded > 0; bytesNeeded -= BlockBytes)
        {
            Mixer.Current?.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
