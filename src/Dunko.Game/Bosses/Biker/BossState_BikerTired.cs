/*
 * Holds the vulnerable pose while UpdatePlayer counts a timer down, then calls Ride with the
 * Vulnerable action, on which BossState_MoveAround enters this state again.
 */
namespace Dunko.Game.Bosses;

/// <summary>Overheats and stalls; the whole bike can be hit.</summary>
public sealed class BossState_BikerTired : BikerBossState
{
    private float currentTimer;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        if (mainPlayer.isDead)
            return;

        currentTimer = Config.BOSS_BIKER_TIMER_VULNERABLE_LAST;
        boss.Hold(bossBiker.Facing("vulnerable"), "vulnerable");
        bossBiker.SetBossCollision(true, boss.GetCurrentPosition(), forceValue: Level.BOSS_ID);
    }

    public override void UpdatePlayer()
    {
        // The frame that takes the timer to zero or below still only counts; Ride is called on the
        // next one.
        if (currentTimer > 0)
            currentTimer -= Time.Delta;
        else
            bossBiker.Ride(clockwise: false, AnimationInspector.ActionOnStop.Vulnerable, leaveAtOnce: true);
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName == "vibrar")
            Raise(EventManager.EventName.bossBikerActiveEngine);
    }
}
