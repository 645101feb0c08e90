namespace Dunko.Game.Actors;

/// <summary>Pops out of a broken tile. It can already be eaten, but its time does not run yet.</summary>
public sealed class PowerUpState_Spawn : PowerUpState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        powerUp.SetAnimation("spawn");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "spawn")
            powerUp.SetState<PowerUpState_Idle>();
    }
}
