/*
 * Merges the clips of the included libraries with the animator's own, then resolves each clip's
 * "like" before building it.
 */
namespace Dunko.Engine.Animation;

/// <summary>Reads an animator's clips, once for all objects made from its template.</summary>
internal static class ClipSet
{
    public const string LibrarySuffix = ".clips";

    public static Dictionary<string, Clip> Read(MapNode? own, string[] libraries) =>
        Resources.Remember((own, string.Join(',', libraries)), () =>
        {
            var all = new MapNode("", 0);
            foreach (var library in libraries)
                all = all.MergedWith(Resources.Read(library + LibrarySuffix));
            if (own is not null)
                all = all.MergedWith(own);
            return all.Entries.ToDictionary(entry => entry.Key, entry => new Clip(entry.Key, Expand(entry.Value.AsMap, all, depth: 0)));
        });

    private static MapNode Expand(MapNode clip, MapNode all, int depth)
    {
        if (clip.Find("like") is not { } like)
            return clip;
        // A chain without a circle visits each clip at most once. With two clips that are like
        // each other, depth reaches 3 and this throws.
        if (depth > all.Entries.Count)
            throw like.Error($"'{like.Text}' is like itself");

        var model = all.Find(like.Text) ?? throw like.Error($"unknown clip '{like.Text}'");
        // The model is expanded first, so this clip is merged onto a finished one.
        return Expand(model.AsMap, all, depth + 1).MergedWith(clip);
    }
}
