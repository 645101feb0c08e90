namespace Dunko.Game.Board;

/// <summary>The look of a room: which world's art it wears, and the lie of its land. It has no bearing on the rules.</summary>
public sealed class RoomTheme : Component, IDressing
{
    /// <summary>The name of the room's art file in Art/Worlds.</summary>
    public string theme = ThemeArt.Default;

    /// <summary>A row of <see cref="Terrain"/> characters for each row of the room.</summary>
    public string[] terrain = [];

    public CellRange Cells => CellRange.OfSize(default, terrain.FirstOrDefault()?.Length ?? 0, terrain.Length);

    public Terrain TerrainAt(Vec2 cell) =>
        cell.y >= 0 && cell.y < terrain.Length && cell.x >= 0 && cell.x < terrain[cell.y].Length
            ? (Terrain)terrain[cell.y][cell.x]
            : Terrain.Void;

    /// <summary>Whether the floor is laid on a cell: open ground, and walls but for the room's outline, which stand alone.</summary>
    public bool IsFloored(Vec2 cell) => TerrainAt(cell) switch
    {
        Terrain.Floor => true,
        Terrain.Wall => !IsOnOutline(cell),
        _ => false,
    };

    /// <summary>Whether the ground laid on a cell covers it whole: floor, a pit or a deck.</summary>
    public bool IsCovered(Vec2 cell) => TerrainAt(cell) is Terrain.Pit or Terrain.Deck || IsFloored(cell);

    /// <summary>Floor under the outermost walls would peek out around them.</summary>
    private bool IsOnOutline(Vec2 cell) => Utils.GetValidPositionsAround(cell).Exists(next => TerrainAt(next) == Terrain.Void);

    /// <summary>The cell of an object that is still part of the room's template.</summary>
    public Vec2 CellOf(Transform part)
    {
        var position = Vector2.Zero;
        for (var step = part; step != null && step != Transform; step = step.Parent)
            position += step.LocalPosition;
        return Utils.GetCellAt(position);
    }
}
