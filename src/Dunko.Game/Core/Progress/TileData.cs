namespace Dunko.Game.Core;

/// <summary>One lasting change to a story room. For an enemy, pos is where it started and newPosition where it fell.</summary>
public sealed record TileData(Vec2 pos, int floor, TileElement.TileType typeId, Vec2? newPosition);
