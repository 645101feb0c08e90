namespace Dunko.Tools;

/// <summary>The story's levels in the order of the map.</summary>
public static class Campaign
{
    public static IEnumerable<(int World, int Level)> Levels()
    {
        for (int world = 1; world <= StoryProgress.WorldCount; world++)
        {
            int levels = world < StoryProgress.WorldCount ? StoryProgress.LevelsPerWorld : 1;
            for (int level = 1; level <= levels; level++)
                yield return (world, level);
        }
    }

    public static (int World, int Level) Parse(string level) =>
        level.Split('-') is [var w, var l] && int.TryParse(w, out int world) && int.TryParse(l, out int number)
            && Levels().Contains((world, number))
            ? (world, number)
            : throw new ScriptException($"there is no level '{level}'; they go from 1-1 to 6-1");

    /// <summary>The tutorial is always there; a story level once its first room is.</summary>
    public static bool Exists(int world, int level) =>
        (world, level) == (1, 1) || Resources.Exists(FirstRoom(world, level));

    public static string FirstRoom(int world, int level) => $"{Level.StoryFolder}Level{world}_{level}_1";

    /// <summary>
    /// Readies the store as a player's who has won every level before this one, so that the map leads there. Only the
    /// progress is written, before the map is shown; nothing of the level itself.
    /// </summary>
    public static void AssumeWonBefore(int world, int level)
    {
        for (int earlier = 1; earlier < world; earlier++)
            Persistence.instance.SaveHighestLevelForWorld(earlier, StoryProgress.LevelsPerWorld - 1);
        if (level > 1)
            Persistence.instance.SaveHighestLevelForWorld(world, level - 2);
    }
}
