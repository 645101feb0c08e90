namespace Dunko.Game.Actors;

/// <summary>The shield has taken a hit and is gone for a few seconds.</summary>
public sealed class PlayerState_ShieldBreak : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.animator.Play("shield_break");
        player.canUseShield = false;
        player.ResetShieldTimer();
        SoundManager.Play(s => s.SFX_SHIELD_BREAK);
        EventManager.TriggerEvent(EventManager.EventName.playerShieldBreak, player);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "shield_break")
            Recover();
    }
}
