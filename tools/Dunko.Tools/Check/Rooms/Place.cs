namespace Dunko.Tools;

/// <summary>Somewhere in a story level that the player can stand.</summary>
internal sealed record Place(RoomLayout Room, Vec2 Cell, int Floor);
