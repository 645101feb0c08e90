namespace Dunko.Engine.Audio;

/// <summary>Reads a clip that is already decoded.</summary>
internal sealed class PreloadedSamples(float[] samples) : ISampleSource
{
    private int position;

    public int Read(float[] block)
    {
        int count = Math.Min(block.Length, samples.Length - position);
        Array.Copy(samples, position, block, 0, count);
        position += count;
        return count;
    }

    public void Rewind() => position = 0;

    public void Dispose()
    {
    }
}
