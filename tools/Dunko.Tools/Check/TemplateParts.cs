/*
 * Collects the paths that content files name under "base", "tile" and "include", at any depth.
 * Bases and tiles are left out of the result if they pass a trial check alone; included clip files
 * are always in it.
 */
namespace Dunko.Tools;

/// <summary>Finds the files that are checked through those that use them, because they need not make sense alone.</summary>
internal static class TemplateParts
{
    public static HashSet<string> Find() =>
    [
        .. PathsUnder("base").Concat(PathsUnder("tile").Where(Resources.Exists)).Where(path => !BuildsAlone(path)),
        .. PathsUnder("include").Select(path => path + ContentCheck.ClipFileSuffix),
    ];

    /// <summary>
    /// Entries that are not plain scalars are dropped, and a path that several files name comes out
    /// once.
    /// </summary>
    private static IEnumerable<string> PathsUnder(string key) =>
        Resources.List().SelectMany(path => ValuesUnder(key, TryRead(path)))
            .OfType<ScalarNode>().Select(path => path.Value).Distinct();

    private static MapNode? TryRead(string path)
    {
        try
        {
            return Resources.Read(path);
        }
        catch (ContentException)
        {
            // It is reported when its own turn comes.
            return null;
        }
    }

    /// <summary>
    /// What is found under the key is returned as it is and not searched further.
    /// </summary>
    private static IEnumerable<DataNode> ValuesUnder(string key, DataNode? node) => node switch
    {
        MapNode map => map.Entries.SelectMany(entry => entry.Key == key ? entry.Value.AsList : ValuesUnder(key, entry.Value)),
        ListNode list => list.Items.SelectMany(item => ValuesUnder(key, item)),
        _ => [],
    };

    /// <summary>
    /// The trial report is thrown away; only whether it stayed empty counts.
    /// </summary>
    private static bool BuildsAlone(string path)
    {
        var trial = new CheckReport();
        trial.Try(path, () => new ClipRule().CheckTemplate(path, Resources.Inspect(path), trial));
        return trial.Problems.Count == 0;
    }
}
