using NVorbis;

namespace Dunko.Engine.Audio;

/// <summary>Decodes a clip while it plays.</summary>
internal sealed class StreamedSamples(string file) : ISampleSource
{
    private VorbisReader reader = new(file);

    public int Read(float[] block) => reader.ReadSamples(block, 0, block.Length);

    // A fresh decoder starts on exactly the first sample, which keeps loops seamless.
    public void Rewind()
    {
        reader.Dispose();
        reader = new VorbisReader(file);
    }

    public void Dispose() => reader.Dispose();
}
