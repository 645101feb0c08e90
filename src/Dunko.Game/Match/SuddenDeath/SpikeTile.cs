namespace Dunko.Game.Match;

/// <summary>One piece of the sudden-death ring, with the place where it rests between shakes.</summary>
public readonly record struct SpikeTile(Transform pieceRect, Vector2 startingPosition);
