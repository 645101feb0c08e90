namespace Dunko.Tools;

/// <summary>Finds the templates that others inherit and that do not build alone. They are checked through their heirs.</summary>
internal static class TemplateParts
{
    public static HashSet<string> Find() =>
        [.. Resources.List().SelectMany(BasesIn).Distinct().Where(path => !BuildsAlone(path))];

    private static IEnumerable<string> BasesIn(string path)
    {
        try
        {
            return BasesIn(Resources.Read(path));
        }
        catch (ContentException)
        {
            return [];
        }
    }

    private static IEnumerable<string> BasesIn(DataNode node) => node switch
    {
        MapNode map => map.Entries.SelectMany(entry => entry is ("base", ScalarNode path) ? [path.Value] : BasesIn(entry.Value)),
        ListNode list => list.Items.SelectMany(BasesIn),
        _ => [],
    };

    private static bool BuildsAlone(string path)
    {
        var trial = new CheckReport();
        trial.Try(path, () => new ClipRule().CheckTemplate(path, Resources.Inspect(path), trial));
        return trial.Problems.Count == 0;
    }
}
