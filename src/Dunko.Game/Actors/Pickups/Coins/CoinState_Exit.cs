/*
 * Takes an expired coin off the board as soon as its exit begins, so it cannot be collected while
 * the clip plays.
 */
namespace Dunko.Game.Actors;

/// <summary>Nobody came: the coin leaves its stack and vanishes.</summary>
public sealed class CoinState_Exit : CoinState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        coin.SetAnimation("coin_exit");

        var (x, y) = coin.currentPosition;
        if (Level.instance.GetCoinCollectionInArray(x, y) is not { } stack)
            return;

        stack.coins.Remove(coin);
        stack.coinAmount -= coin.coinValue;
        // Coins of 2 and 3 make a stack of 5; when the 2 leaves, the stack stays with 3.
        if (stack.coinAmount <= 0)
            Level.instance.SetCoinCollectionInArray(x, y, null);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "coin_exit")
            coin.SetState<CoinState_Sleep>();
    }
}
