namespace Dunko.Game.Core;

/// <summary>A facing or a way to move on the board.</summary>
public enum Direction
{
    None = -1,
    Left,
    Up,
    Right,
    Down,
}
