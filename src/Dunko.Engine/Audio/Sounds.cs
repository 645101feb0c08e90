namespace Dunko.Engine.Audio;

/// <summary>Finds sounds by resource path, such as "Audio/Sfx/drop".</summary>
public static class Sounds
{
    // By file, so that it stays true from one boot to the next.
    private static readonly Dictionary<string, AudioClip> clips = [];

    public static bool Exists(string path) => File.Exists(FileOf(path));

    public static AudioClip Load(string path)
    {
        string file = FileOf(path);
        if (!clips.TryGetValue(file, out var clip))
            clips[file] = clip = new AudioClip(path, file);
        if (Mixer.Current != null)
            clip.Preload();
        return clip;
    }

    private static string FileOf(string path) => Resources.FilePath(path + ".ogg");
}
