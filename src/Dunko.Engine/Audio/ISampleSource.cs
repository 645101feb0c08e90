namespace Dunko.Engine.Audio;

/// <summary>The interleaved samples of a clip, read block by block.</summary>
internal interface ISampleSource : IDisposable
{
    /// <summary>Returns how many samples were read: 0 at the end.</summary>
    int Read(float[] block);

    void Rewind();
}
