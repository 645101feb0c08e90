namespace Dunko.Game.Actors;

/// <summary>The coins that lie on one cell, which are picked up together.</summary>
public sealed class CoinCollection(Vec2 coinCollectionPosition)
{
    public readonly Vec2 pos = coinCollectionPosition;
    public readonly List<Coin> coins = [];

    /// <summary>What the stack is worth.</summary>
    public int coinAmount;
}
