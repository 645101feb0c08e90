/*
 * Entering this state is what hands the tentacle back to its pool.
 */
namespace Dunko.Game.Bosses;

/// <summary>Parked in the pool.</summary>
public sealed class TentacleState_Sleep : TentacleState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        tentacle.ReturnToPool();
    }
}
