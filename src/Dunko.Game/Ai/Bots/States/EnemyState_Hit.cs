/*
 * Plays a hit and keeps the bot in it until both a minimum time and the clip are over. The end of
 * the clip also reports the hit or the poison to the AI, which may come before the time is up.
 */
namespace Dunko.Game.Ai;

/// <summary>A bot reeling from a hit that it survives.</summary>
public sealed class EnemyState_Hit : BotState
{
    private float secondsLeft;
    private bool hitAnimationComplete;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        var previous = player.GetPreviousState();
        // A hit can stop a walk between two tiles, so the bot is put back on one.
        if (previous is EnemyState_Move)
            player.SnapToTile();

        hitAnimationComplete = false;
        secondsLeft = Config.DUNKO_HIT_TIME;
        SoundManager.Play(s => s.SFX_HIT);

        bool wasFrozen = previous is PlayerState_Frozen or PlayerState_FrozenPushed;
        player.animator.Play(wasFrozen ? "frozen_exit_hit" : "hit");
        if (wasFrozen)
            player.PlayIceShatter();
    }

    public override void UpdatePlayer()
    {
        // The clock stands first in the test, so that it runs on while the clip still plays.
        if (Countdown.Tick(ref secondsLeft) && hitAnimationComplete)
            GoToIdle();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName is not ("hit" or "frozen_exit_hit"))
            return;

        hitAnimationComplete = true;
        if (player.isPoisoned)
            player.aiManager.OnPoisonReceived();
        else
            player.aiManager.OnHitReceived();
    }
}
