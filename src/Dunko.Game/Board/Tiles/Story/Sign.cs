namespace Dunko.Game.Board;

/// <summary>A sign with one or more pages to read.</summary>
public sealed class Sign : TileElement
{
    public TextToShow[] textsToShow = [];
}
