namespace Dunko.Game.Actors;

/// <summary>Lies in its stack until it is collected or its time runs out.</summary>
public sealed class CoinState_Idle : CoinState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        coin.SetAnimation("coin_idle");
    }

    public override void UpdateCoin()
    {
        if (coin.CountDown())
            coin.SetState<CoinState_Exit>();
    }
}
