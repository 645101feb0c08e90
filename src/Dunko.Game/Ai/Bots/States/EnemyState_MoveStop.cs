namespace Dunko.Game.Ai;

/// <summary>A bot coming to a halt at the end of a walk.</summary>
public sealed class EnemyState_MoveStop : BotState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.animator.Play(FacingClips.WalkStop.For(player.facingDir));
        player.ReadyFirstStep();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "walk_stop")
            FinishAction();
    }
}
