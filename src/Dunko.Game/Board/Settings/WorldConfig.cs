namespace Dunko.Game.Board;

/// <summary>Lets a level of the story be played from another level's rooms, so that levels can be reordered.</summary>
public sealed class WorldConfig : Component
{
    public static WorldConfig instance = null!;

    public List<LevelMap> worlds = [];

    /// <summary>The number of the rooms to load for a level (both counted from 0); -1 when it uses its own.</summary>
    public int GetLevel(int world, int level)
    {
        int number = worlds.ElementAtOrDefault(world)?.levels.ElementAtOrDefault(level) ?? 0;
        return number == 0 ? -1 : number;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The levels of one world, in order; 0 stands for the level's own number.</summary>
    public sealed class LevelMap
    {
        public List<int> levels = [];
    }
}
