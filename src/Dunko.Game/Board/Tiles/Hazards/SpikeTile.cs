namespace Dunko.Game.Board;

/// <summary>One sprite of the sudden-death ring.</summary>
public sealed class SpikeTile(Vector2 startingPosition, Transform pieceRect, bool used)
{
    public Vector2 startingPosition = startingPosition;
    public Transform pieceRect = pieceRect;
    public bool used = used;
}
