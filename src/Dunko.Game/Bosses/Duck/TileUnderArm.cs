namespace Dunko.Game.Bosses;

/// <summary>A cell that the duck's arm comes down on, and the terrain to put back when it lifts.</summary>
public sealed class TileUnderArm(Vec2 position)
{
    public readonly Vec2 position = position;
    public int value;
}
