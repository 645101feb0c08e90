/*
 * Turns a score into a levelled stereo recording: Perform has abc2midi write a MIDI file and
 * fluidsynth play it into raw samples, then Render either folds them into a loop or trims the
 * silent end. The score's text is read a second time for the loop length and tempo, which the
 * samples don't carry.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Dunko.Sounds;

/// <summary>Plays an ABC score on the General MIDI sound font. A line "% loop: N beats" makes it a seamless loop.</summary>
internal static partial class Score
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int Channels = 2;
    private const float Decibels = -21;
    private const float Silence = 0.0002f;

    [GeneratedRegex(@"^% loop: (\d+) beats", RegexOptions.Multiline)]
    private static partial Regex LoopBeats { get; }

    [GeneratedRegex(@"^Q:\d+/\d+=(\d+)", RegexOptions.Multiline)]
    private static partial Regex Tempo { get; }

    public static Recording Render(string file)
    {
        var samples = Perform(file);
        var text = File.ReadAllText(file);
        // For 32 beats at 120 a minute, 16 s make 705600 frames, or 1411200 samples. Rounding
        // comes before the channels are multiplied in, so that a loop holds whole frames and left
        // stays left when folded. A loop needs a matching Q: line, or parsing the tempo throws.
        samples = LoopBeats.IsMatch(text)
            ? FoldTail(samples, (int)Math.Round(Number(LoopBeats, text) * 60 / Number(Tempo, text) * Recording.Rate) * Channels)
            : samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence) / Channels * Channels)];
        return new Recording(samples, Channels).Levelled(Decibels, windowSeconds: 30);
    }

    private static double Number(Regex pattern, string text) => double.Parse(pattern.Match(text).Groups[1].Value, CultureInfo.InvariantCulture);

    private static float[] Perform(string file)
    {
        var (midi, raw) = (Path.GetTempFileName(), Path.GetTempFileName());
        var report = Shell.Run("abc2midi", file, "-o", midi);
        // Shell.Run throws only on a failing exit code, so complaints in the report are looked for
        // here.
        if (report.Contains("Error") || report.Contains("Warning"))
            throw new InvalidDataException($"{file}: {report}");

        Shell.Run("fluidsynth", "-niq", "-g0.4", $"-r{Recording.Rate}", "-Traw", "-Ofloat", "-F", raw, SoundFont, midi);
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray();
        File.Delete(midi);
        File.Delete(raw);
        return samples;
    }

    /// <summary>The last notes ring on over the start, as they would if the band played it again.</summary>
    private static float[] FoldTail(float[] samples, int length)
    {
        var loop = new float[length];
        // With a length of 1411200, sample 1411202 is added to sample 2.
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }
}
