namespace Dunko.Engine.Drawing;

/// <summary>The three pieces of "file#group@skin".</summary>
internal readonly record struct ArtPath(string File, string? Group, string? Skin)
{
    public static ArtPath Parse(string path)
    {
        string? skin = CutSuffix(ref path, '@');
        string? group = CutSuffix(ref path, '#');
        return new ArtPath(path, group, skin);
    }

    public override string ToString() => File + (Group is null ? "" : "#" + Group) + (Skin is null ? "" : "@" + Skin);

    private static string? CutSuffix(ref string path, char mark)
    {
        int index = path.IndexOf(mark);
        if (index < 0)
            return null;
        string suffix = path[(index + 1)..];
        path = path[..index];
        return suffix.Length > 0 ? suffix : null;
    }
}
