namespace Dunko.Tools;

/// <summary>Somewhere the bird can stand in a room: a cell, on the ground or on a deck.</summary>
public readonly record struct Spot(Vec2 Cell, int Floor = 0)
{
    public Spot(int x, int y, int floor = 0)
        : this(new Vec2(x, y), floor)
    {
    }

    public override string ToString() => Floor == 0 ? $"[{Cell.x}, {Cell.y}]" : $"[{Cell.x}, {Cell.y}] upstairs";
}
