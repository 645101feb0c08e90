namespace Dunko.Tools;

/// <summary>
/// Stands in for the rooms of a level that the pilot has no route through yet, so that it can reach the boss: a small
/// first room whose door leads to the antechamber, room 8. It is defined for this run only, never written down.
/// </summary>
public static class StandInRoom
{
    private const int Antechamber = 8;

    /// <summary>False when the level has no antechamber.</summary>
    public static bool Define(int world, int level)
    {
        string antechamber = $"Level{world}_{level}_{Antechamber}";
        string file = Path.Combine(Repository.Content, Level.StoryFolder + antechamber + ".yaml");
        if (!File.Exists(file))
            return false;

        var (x, y) = ArrivalIn(File.ReadAllLines(file));
        Resources.Define(Campaign.FirstRoom(world, level), $$"""
            map: |
              #####
              #...#
              #P..>
              #...#
              #####
            legend:
              ">": { tile: Door, targetLevel: {{antechamber}}, targetPosition: [{{x}}, {{y}}] }
            LevelConfig: { applyZoom: false, zoomToUse: 1 }
            """);
        return true;
    }

    /// <summary>The lowest open floor cell of the room's map, nearest its middle.</summary>
    private static (int X, int Y) ArrivalIn(string[] lines)
    {
        var map = lines.SkipWhile(line => !line.StartsWith("map:")).Skip(1).TakeWhile(line => line.StartsWith("  "))
            .Select(line => line[2..]).ToList();
        var floor = from row in Enumerable.Range(0, map.Count)
                    from column in Enumerable.Range(0, map[row].Length)
                    where map[row][column] == '.'
                    orderby row descending, Math.Abs(column - map[row].Length / 2)
                    select (column, row);
        return floor.First();
    }
}
