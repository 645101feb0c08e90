/*
 * Serves a decoded clip from memory as floats, block by block, with one cursor that Read advances
 * and Rewind returns to the start.
 */
namespace Dunko.Engine.Audio;

/// <summary>Reads a clip that is already decoded, and kept in 16 bits.</summary>
internal sealed class PreloadedSamples(short[] samples) : ISampleSource
{
    private const float FullScale = 32768;

    private int position;

    /// <summary>
    /// Clamps after rounding, because 1.0 scales to 32768, one more than a short holds, and must
    /// become 32767.
    /// </summary>
    public static short ToShort(float sample) => (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);

    public int Read(float[] block)
    {
        int count = Math.Min(block.Length, samples.Length - position);
        for (int i = 0; i < count; i++)
            block[i] = samples[position + i] / FullScale;
        position += count;
        return count;
    }

    public void Rewind() => position = 0;

    public void Dispose()
    {
    }
}
