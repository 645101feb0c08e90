using NVorbis;

namespace Dunko.Engine.Audio;

/// <summary>An Ogg Vorbis sound. Short ones are decoded once and kept; long ones are streamed as they play.</summary>
public sealed class AudioClip
{
    private const float LongestPreloadedSeconds = 8;

    private readonly string file;
    private float[]? samples;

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

    internal void Preload()
    {
        if (samples != null || Length > LongestPreloadedSeconds)
            return;
        using var reader = new VorbisReader(file);
        var decoded = new float[reader.TotalSamples * Channels];
        samples = decoded[..reader.ReadSamples(decoded, 0, decoded.Length)];
    }

    internal ISampleSource Open()
    {
        Preload();
        return samples != null ? new PreloadedSamples(samples) : new StreamedSamples(file);
    }
}
