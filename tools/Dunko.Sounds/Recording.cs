using System.Runtime.InteropServices;

namespace Dunko.Sounds;

/// <summary>Interleaved samples on their way to an Ogg file.</summary>
internal sealed record Recording(float[] Samples, int Channels)
{
    public const int Rate = 44100;

    // Leaves room for the overshoot of lossy encoding.
    private const float Ceiling = 0.8f;

    /// <summary>Brings the loudest stretch of the given length to a level, rounding off any peak that then stands out.</summary>
    public Recording Levelled(float decibels, float windowSeconds)
    {
        var window = Math.Min(Samples.Length, (int)(windowSeconds * Rate) * Channels);
        double energy = 0, loudest = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            energy += Samples[i] * Samples[i] - (i >= window ? Samples[i - window] * Samples[i - window] : 0);
            loudest = Math.Max(loudest, energy);
        }

        var gain = MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(loudest / window);
        return this with { Samples = Array.ConvertAll(Samples, sample => Ceiling * MathF.Tanh(sample * gain / Ceiling)) };
    }

    public void SaveOgg(string path)
    {
        var raw = Path.GetTempFileName();
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(Array.ConvertAll(Samples, sample => (short)(sample * short.MaxValue)).AsSpan()));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // A fixed stream number keeps an unchanged sound byte for byte the same.
        Shell.Run("oggenc", "--quiet", "--raw", $"--raw-chan={Channels}", $"--raw-rate={Rate}", "--serial=1", "-q3", "-o", path, raw);
        File.Delete(raw);
        Console.WriteLine($"{path}: {Samples.Length / (float)(Channels * Rate):0.00} s");
    }
}
