/*
 * Entering this state zeroes the power-up's timer and then gives it back to the pool.
 */
namespace Dunko.Game.Actors;

/// <summary>Waits in the pool.</summary>
public sealed class PowerUpState_Sleep : PowerUpState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        powerUp.currentTimer = 0;
        powerUp.ReturnToPool();
    }
}
