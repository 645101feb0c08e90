/*
 * Loops the idle pose until the player enters PlayerState_DropBomb, then plays "watch" and ends
 * the step when that completes.
 */
namespace Dunko.Game.Bosses;

/// <summary>Meditates until the player lays a bomb.</summary>
public sealed class BossState_DuckIdle : DuckBossState
{
    private bool checkBombDrop;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        checkBombDrop = true;
        boss.Hold("idle", "idle");
        Raise(EventManager.EventName.bossDuckWater);
        StartTask(FightClock.LoopSound(s => s.SFX_BOSS6_IDLE_MEDITA));
    }

    public override void UpdatePlayer()
    {
        // The flag keeps a drop that lasts several frames from restarting the animation.
        if (!checkBombDrop || !mainPlayer.IsCurrentState<PlayerState_DropBomb>())
            return;

        checkBombDrop = false;
        boss.Perform("watch_intro", "watch");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "watch")
            return;

        // Records the terrain as late as possible before the next step, with the new bomb, if it
        // lies under the arm, saved as 0.
        bossDuck.RefreshTilesUnderArmValues();
        boss.OnAnimationEnd();
    }
}
