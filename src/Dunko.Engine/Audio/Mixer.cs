namespace Dunko.Engine.Audio;

/// <summary>
/// Sums everything that plays into one stereo signal. The sound device calls <see cref="Render"/> from its thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const float Ceiling = 0.97f;

    /// <summary>A chain of blasts starts one effect many times; beyond this many the oldest gives way.</summary>
    private const int MaxVoicesPerClip = 4;

    /// <summary>The share of the way back to full gain that the limiter goes in each frame: about a fifth of a second.</summary>
    private const float LimiterRecovery = 0.0001f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private float limiterGain = 1;

    /// <summary>Null when there is no sound device.</summary>
    public static Mixer? Current { get; set; }

    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (TryMix(voices[i], stereo))
                    continue;
                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }

        Limit(stereo);
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            int sameClip = 1;
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voice.IsOneShot && voices[i].IsOneShot && voices[i].Clip == voice.Clip && ++sameClip > MaxVoicesPerClip)
                    voices[i].IsStopping = true;
            }

            voices.Add(voice);
        }
    }

    internal void Stop(AudioSource owner, bool includeOneShots)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopping |= voice.Owner == owner && (includeOneShots || !voice.IsOneShot);
        }
    }

    private static bool TryMix(Voice voice, Span<float> stereo)
    {
        try
        {
            return voice.MixInto(stereo);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            // A damaged stream falls silent; an exception on the device's thread would end the game.
            return false;
        }
    }

    private void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += Channels)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
