using NVorbis;

namespace Dunko.Engine.Audio;

/// <summary>An Ogg Vorbis sound. Short ones are decoded once and kept; long ones are streamed as they play.</summary>
public sealed class AudioClip
{
    private const float LongestPreloadedSeconds = 8;
    private const int DecodingBlock = 4096;

    private readonly string file;
    private short[]? samples;

    internal AudioClip(string path, string file)
    {
        this.file = file;
        Path = path;
        using var reader = new VorbisReader(file);
        Channels = reader.Channels;
        SampleRate = reader.SampleRate;
        Length = (float)reader.TotalSamples / SampleRate;
    }

    public string Path { get; }
    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int Channels { get; }
    internal int SampleRate { get; }

    public static AudioClip FromContent(DataNode node)
    {
        string path = node.Text;
        return Sounds.Exists(path) ? Sounds.Load(path) : throw node.Error($"there is no sound '{path}'");
    }

    public override string ToString() => Path;

    /// <summary>Keeps the clip in 16 bits, which is all that a sound effect needs, in half the memory of the decoder's floats.</summary>
    internal void Preload()
    {
        if (samples != null || Length > LongestPreloadedSeconds)
            return;
        using var reader = new VorbisReader(file);
        var decoded = new short[reader.TotalSamples * Channels];
        var block = new float[DecodingBlock * Channels];
        int filled = 0;
        while (filled < decoded.Length)
        {
            int read = reader.ReadSamples(block, 0, Math.Min(block.Length, decoded.Length - filled));
            if (read == 0)
                break;
            for (int i = 0; i < read; i++)
                decoded[filled + i] = PreloadedSamples.ToShort(block[i]);
            filled += read;
        }
        samples = filled == decoded.Length ? decoded : decoded[..filled];
    }

    internal ISampleSource Open()
    {
        Preload();
        return samples != null ? new PreloadedSamples(samples) : new StreamedSamples(file);
    }
}
