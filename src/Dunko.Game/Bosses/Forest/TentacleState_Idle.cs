namespace Dunko.Game.Bosses;

/// <summary>Out of the pool: harmless while the ground cracks, then holding its tile until it sinks.</summary>
public sealed class TentacleState_Idle : TentacleState
{
    public override void AnimationComplete(string animationName)
    {
        if (animationName == "spawn")
        {
            tentacle.SetAnimation("idle");
            tentacle.SetCollision(true);
        }
        else if (animationName == "idle")
        {
            tentacle.SetCollision(false);
            tentacle.SetState<TentacleState_Sleep>();
        }
    }
}
