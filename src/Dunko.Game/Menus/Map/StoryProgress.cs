namespace Dunko.Game.Menus;

/// <summary>What the stored best levels mean for the map. Worlds are counted from 1 here, levels from 0.</summary>
public static class StoryProgress
{
    public const int WorldCount = 6;
    public const int LevelsPerWorld = Persistence.LevelsPerWorld;

    /// <summary>The furthest level won in the world, or -1.</summary>
    public static int BestLevel(int world) => Persistence.instance.LoadHighestLevelForWorld(world);

    public static bool IsLocked(int world) => world != 1 && BestLevel(world - 1) < LevelsPerWorld - 1;

    public static int Percent(int world)
    {
        var levels = world < WorldCount ? LevelsPerWorld : 1;
        return Math.Clamp(Maths.Round((BestLevel(world) + 1f) / levels * 100), 0, 100);
    }
}
