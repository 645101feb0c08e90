namespace Dunko.Sounds;

/// <summary>One voice of an effect. Its curves run from 0 to 1 over the length of a note.</summary>
internal sealed class Layer
{
    private const float ReleaseSeconds = 0.012f;

    public Wave Wave { get; set; }

    /// <summary>Hertz, as one value or as evenly spaced points of a glide. For noise it is the filter's frequency.</summary>
    public float[] Pitch { get; set; } = [440];

    /// <summary>Semitones above the pitch, one note each, <see cref="Step"/> seconds apart.</summary>
    public float[] Notes { get; set; } = [0];

    public float Step { get; set; }
    public float At { get; set; }
    public float Length { get; set; } = 0.2f;
    public float Gain { get; set; } = 1;
    public float Attack { get; set; } = 0.003f;

    /// <summary>How steeply the note dies away; 0 holds it.</summary>
    public float Decay { get; set; } = 2;

    /// <summary>Rate in hertz and depth in semitones.</summary>
    public Vector2 Vibrato { get; set; }

    /// <summary>Rate in hertz and depth from 0 to 1.</summary>
    public Vector2 Tremolo { get; set; }

    public float End => At + Step * (Notes.Length - 1) + Length;

    public void AddTo(float[] samples)
    {
        var oscillator = new Oscillator(Wave);
        for (var note = 0; note < Notes.Length; note++)
        {
            var start = (int)((At + Step * note) * Recording.Rate);
            for (var i = 0; i < (int)(Length * Recording.Rate); i++)
            {
                var seconds = i / (float)Recording.Rate;
                samples[start + i] += oscillator.Next(Hertz(seconds, Notes[note]), seconds) * Loudness(seconds);
            }
        }
    }

    private float Hertz(float seconds, float semitones)
    {
        var place = seconds / Length * (Pitch.Length - 1);
        var (from, to) = (Pitch[(int)place], Pitch[Math.Min((int)place + 1, Pitch.Length - 1)]);
        var wobble = Vibrato.Y * MathF.Sin(MathF.Tau * Vibrato.X * seconds);
        return from * MathF.Pow(to / from, place % 1) * MathF.Pow(2, (semitones + wobble) / 12);
    }

    private float Loudness(float seconds)
    {
        var edges = Math.Min(1, Math.Min(seconds / Attack, (Length - seconds) / ReleaseSeconds));
        var fade = MathF.Pow(1 - Maths.Clamp01((seconds - Attack) / (Length - Attack)), Decay);
        var flutter = 1 - Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Tremolo.X * seconds));
        return Gain * edges * fade * flutter;
    }
}
