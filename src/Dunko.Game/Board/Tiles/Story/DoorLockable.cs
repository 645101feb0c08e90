namespace Dunko.Game.Board;

/// <summary>A door that stays shut while the room's opponents live.</summary>
public sealed class DoorLockable : Door;
