namespace Dunko.Game.Actors;

/// <summary>A pooled coin: it hops to a cell, lies there for a few seconds and scores for whoever steps on it.</summary>
public sealed class Coin : PooledMachine<CoinState>
{
    private const int DropBelowFeet = 4;

    /// <summary>How many coins this one stands for.</summary>
    public int coinValue;

    /// <summary>The cell that it was dropped on, then the cell that it landed on.</summary>
    public Vec2 currentPosition;

    /// <summary>One-time set-up by the pool.</summary>
    public void SetCoin()
    {
        LinkAnimations();
        StartStateMachine<CoinState_Sleep>();
    }

    public void ResetCoin() => currentTimer = Config.COIN_TIME_ON_SCREEN;

    public void SetPosition(Vec2 pos) => rt.AnchoredPosition = new Vector2(
        pos.x * GameConfig.TILE_SIZE,
        -pos.y * GameConfig.TILE_SIZE - Config.DUNKO_Y_OFFSET_IN_TILE - DropBelowFeet);

    public void UpdateCoin() => CurrentState.UpdateCoin();
}
