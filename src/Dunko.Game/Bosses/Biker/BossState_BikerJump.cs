namespace Dunko.Game.Bosses;

/// <summary>Parried: flies over the player, and stalls where it lands with its rear exposed.</summary>
public sealed class BossState_BikerJump : BossState_MoveAround
{
    private int maxSpeedBeforeJump;
    private bool movePlayer;
    private float currentTimerVulnerable;

    public override void Enter(FSMData? data)
    {
        // Off the board first: turning a corner as the ride starts must not run over the player who parried.
        bossBiker.SetBossCollision(false, boss.GetCurrentPosition());
        if (!IsCurrent)
            return;

        base.Enter(data);
        movePlayer = true;
        if (!IsCurrent || mainPlayer.isDead)
            return;

        bossBiker.jumping = true;
        maxSpeedBeforeJump = Config.BOSS_BIKER_MAX_SPEED;
        bossBiker.bikeSpeed = Config.BOSS_BIKER_MAX_SPEED = Config.BOSS_BIKER_SPEED_AFTER_BRAKE;
        boss.Perform(bossBiker.Facing("jump"), "jump");
    }

    public override void Leave()
    {
        base.Leave();
        bossBiker.jumping = false;
    }

    public override void UpdatePlayer()
    {
        if (movePlayer)
            base.UpdatePlayer();
        else if (currentTimerVulnerable > 0)
            currentTimerVulnerable -= Time.Delta;
        else
            GoBackToMove();
    }

    public override void AnimationComplete(string animationName)
    {
        base.AnimationComplete(animationName);
        if (animationName != "jump")
            return;

        Vec2 tile = boss.GetCurrentPosition();
        movePlayer = false;
        bossBiker.bikeSpeed = 0;
        boss.SetPosition(tile);
        boss.Hold(bossBiker.Facing("vulnerable"), "vulnerable");
        currentTimerVulnerable = bossBiker.GetVulnerableTimer();
        bossBiker.SetBossCollision(true, tile);
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName == "vibrar")
            Raise(EventManager.EventName.bossBikerActiveEngine);
        else if (eventName == "land vibrar")
            Raise(EventManager.EventName.bossBikerLand);
    }

    private void GoBackToMove()
    {
        // A hit during the stall may have started a phase with a top speed of its own.
        if (Config.BOSS_BIKER_MAX_SPEED == Config.BOSS_BIKER_SPEED_AFTER_BRAKE)
            Config.BOSS_BIKER_MAX_SPEED = maxSpeedBeforeJump;

        bossBiker.Ride(bossBiker.lastClockwise, bossBiker.actionOnStop, leaveAtOnce: true, fromStandstill: true);
    }
}
