namespace Dunko.Game.Bosses;

/// <summary>What a boss's body is to the board.</summary>
public enum Footprint
{
    Free,
    Hittable,
    Solid,
}
