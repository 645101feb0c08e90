/*
 * Zeroes the timer of a finished coin and returns it to the pool.
 */
namespace Dunko.Game.Actors;

/// <summary>Waits in the pool.</summary>
public sealed class CoinState_Sleep : CoinState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        coin.currentTimer = 0;
        coin.ReturnToPool();
    }
}
