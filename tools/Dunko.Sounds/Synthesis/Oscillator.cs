/*
 * Keeps a running phase, and for noise two filter values, that each call to Next moves on by one
 * sample. Calls must therefore come in sample order, and a new frequency bends the wave without a
 * jump.
 */
namespace Dunko.Sounds;

/// <summary>Produces a wave sample by sample, at a frequency that may change all the time.</summary>
internal sealed class Oscillator(Wave wave)
{
    private const float HighestPartial = 9000;

    /// <summary>
    /// The fixed seed gives the same noise on each run.
    /// </summary>
    private readonly Random noise = new(1);
    private double phase;
    private float low;
    private float band;

    public float Next(float hertz, float seconds)
    {
        phase += Math.Tau * hertz / Recording.Rate;
        return (float)(wave switch
        {
            Wave.Reed => Harmonics(hertz, step: 2, count: 4, rollOff: 1.5),
            Wave.Brass => 0.6 * Harmonics(hertz, step: 1, count: 14, rollOff: 1.1),
            Wave.Bell => Math.Sin(phase) + 0.4 * Partial(2, 6, seconds) + 0.25 * Partial(5.4, 18, seconds),
            Wave.Wood => Math.Sin(phase) + 0.5 * Partial(3.9, 45, seconds),
            Wave.Metal => 0.7 * Math.Sin(phase + 2.2 * Partial(1.41, 5, seconds)),
            Wave.Rumble or Wave.Hiss => FilteredNoise(hertz),
            _ => Math.Sin(phase),
        });
    }

    /// <summary>
    /// Fades by time since the note began: at a rate of 6, about 5% is left after half a second.
    /// </summary>
    private double Partial(double ratio, double fadeRate, float seconds) => Math.Sin(phase * ratio) * Math.Exp(-fadeRate * seconds);

    private double Harmonics(float hertz, int step, int count, double rollOff)
    {
        double sum = 0;
        // A step of 2 and a count of 4 give harmonics 1, 3, 5 and 7. At 1000 Hz, Brass stops at 8
        // of its 14.
        for (var harmonic = 1; harmonic <= count * step && harmonic * hertz < HighestPartial; harmonic += step)
            sum += Math.Sin(phase * harmonic) / Math.Pow(harmonic, rollOff);
        return sum;
    }

    /// <summary>A state-variable filter, scaled so that the noise is about equally strong at any frequency.</summary>
    private float FilteredNoise(float hertz)
    {
        var tuning = 2 * MathF.Sin(MathF.PI * Math.Min(hertz, 7000) / Recording.Rate);
        // The new low feeds into band, so the order of these two lines matters.
        low += tuning * band;
        band += tuning * (noise.NextSingle() * 2 - 1 - low - 0.8f * band);
        return (wave == Wave.Rumble ? low : band) / MathF.Sqrt(tuning);
    }
}
