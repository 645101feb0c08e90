namespace Dunko.Engine.Drawing;

/// <summary>Finds art by path: "Birds/bird#wing@yellow" is the group "wing" of Art/Birds/bird.svg in the skin "yellow".</summary>
public static class Art
{
    private static readonly Dictionary<string, ArtFile> files = [];

    /// <summary>The sprite at a path. Throws <see cref="ContentException"/> when the file, group or skin is missing.</summary>
    public static Sprite Sprite(string path)
    {
        var parsed = ArtPath.Parse(path);
        var node = Open(parsed.File).Node(parsed.Group);
        return parsed.IsGroupRim && node.Rim is not null ? node.RimSprite(parsed.Skin) : node.Sprite(parsed.Skin);
    }

    /// <summary>The group at a path as a tree of parts, from which a rig is built.</summary>
    public static ArtPart Parts(string path)
    {
        var parsed = ArtPath.Parse(path);
        return new ArtPart(Open(parsed.File).Node(parsed.Group), parsed.Skin, isRoot: true);
    }

    public static bool Exists(string path)
    {
        var parsed = ArtPath.Parse(path);
        return File.Exists(FilePath(parsed.File)) && Open(parsed.File).Has(parsed.Group, parsed.Skin);
    }

    private static string FilePath(string name) => Resources.FilePath(ArtFile.FileName(name));

    private static ArtFile Open(string name)
    {
        string path = FilePath(name);
        if (!files.TryGetValue(path, out var file))
            files[path] = file = ArtFile.Load(name, path);
        return file;
    }
}
