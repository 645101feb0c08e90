using System.Text.RegularExpressions;

namespace Dunko.Tools;

/// <summary>The story's rooms as they lie in the content folder, and a cell to arrive on in each.</summary>
public static partial class StoryRooms
{
    public const string Tutorial = "Tutorial";

    /// <summary>Every story room by name, and the tutorial, whose lessons follow one another.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        .. Directory.GetFiles(Path.Combine(Repository.Content, "Levels", "Story"), "*.yaml", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal),
        Tutorial,
    ];

    /// <summary>The rooms in which a boss is fought.</summary>
    public static IReadOnlyList<string> BossRooms { get; } =
        [.. All.Where(room => room != Tutorial && File.ReadAllText(PathOf(room)).Contains("bossLevel: true"))];

    /// <summary>Where a door of another room leads into this one; else a free cell near the middle of its map.</summary>
    public static Vec2 ArrivalIn(string room)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Content, "Levels", "Story"), "*.yaml", SearchOption.AllDirectories))
        {
            foreach (Match door in DoorTarget().Matches(File.ReadAllText(file)))
            {
                if (door.Groups[1].Value == room)
                    return new Vec2(int.Parse(door.Groups[2].Value), int.Parse(door.Groups[3].Value));
            }
        }

        var rows = MapRows(File.ReadAllText(PathOf(room)));
        var middle = new Vec2(rows.Max(row => row.Length) / 2, rows.Count / 2);
        var free = rows.SelectMany((row, y) => row.Select((mark, x) => (mark, cell: new Vec2(x, y))))
            .Where(place => place.mark == '.')
            .OrderBy(place => Math.Abs(place.cell.x - middle.x) + Math.Abs(place.cell.y - middle.y));
        return free.Select(place => place.cell).FirstOrDefault(middle);
    }

    private static string PathOf(string room) =>
        Directory.GetFiles(Path.Combine(Repository.Content, "Levels", "Story"), room + ".yaml", SearchOption.AllDirectories)[0];

    private static List<string> MapRows(string yaml) =>
    [
        .. yaml.Split('\n').SkipWhile(line => !line.StartsWith("map:")).Skip(1)
            .TakeWhile(line => line.StartsWith("  ")).Select(line => line.Trim()),
    ];

    [GeneratedRegex(@"targetLevel: (\w+), targetPosition: \[(\d+), (\d+)\]")]
    private static partial Regex DoorTarget();
}
