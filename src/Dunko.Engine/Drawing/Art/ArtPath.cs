/*
 * Splits an art path into its pieces by cutting suffixes off the end, and joins them again in the
 * same order.
 */
namespace Dunko.Engine.Drawing;

/// <summary>The pieces of "file#group@skin". A closing "~rim" asks for just the rim of a rig's group.</summary>
internal readonly record struct ArtPath(string File, string? Group, string? Skin, bool IsGroupRim)
{
    private const string RimSuffix = "rim";

    public static ArtPath Parse(string path)
    {
        // The cuts must run from the last mark to the first, as each takes all that follows its
        // mark: cutting '#' first would make "wing@yellow" the group of "bird#wing@yellow".
        bool isGroupRim = CutSuffix(ref path, '~') == RimSuffix;
        string? skin = CutSuffix(ref path, '@');
        string? group = CutSuffix(ref path, '#');
        return new ArtPath(path, group, skin, isGroupRim);
    }

    public override string ToString() =>
        File + Suffix('#', Group) + Suffix('@', Skin) + Suffix('~', IsGroupRim ? RimSuffix : null);

    private static string Suffix(char mark, string? text) => text is null ? "" : mark + text;

    private static string? CutSuffix(ref string path, char mark)
    {
        int index = path.IndexOf(mark);
        if (index < 0)
            return null;
        string suffix = path[(index + 1)..];
        path = path[..index];
        // An empty suffix counts as none, so "bird#" reads the same as "bird".
        return suffix.Length > 0 ? suffix : null;
    }
}
