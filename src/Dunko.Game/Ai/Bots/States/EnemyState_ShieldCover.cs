namespace Dunko.Game.Ai;

/// <summary>One of the duck's birds ducking under its shield, which no hit breaks.</summary>
public sealed class EnemyState_ShieldCover : BotState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.animator.Play("shield_cover");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "shield_cover")
            player.aiManager.OnHitReceived();
    }
}
