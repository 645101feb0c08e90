namespace Dunko.Game.Bosses;

/// <summary>What the three combinations share: given up when the player leaves early, and exhausting when they miss.</summary>
public abstract class BoxerCombination : BoxerBossState
{
    protected bool attackSuccess;
    protected int hitCount;

    /// <summary>The combination is under way and the boxer is watching the player's distance.</summary>
    protected bool updatePlayer;

    protected bool IsPlayerInReach => bossBoxer.DistanceToPlayer <= Config.BOSS_BOXER_MAX_DISTANCE_TO_ATTACK;

    protected static bool IsPlayerShielding => mainPlayer.IsCurrentState<PlayerState_Shield>();

    protected virtual bool CanGiveUp => true;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        attackSuccess = false;
        hitCount = 0;
        updatePlayer = true;
        bossBoxer.SetBoxerCollision(Footprint.Solid);
    }

    public override void UpdatePlayer()
    {
        if (!updatePlayer || IsPlayerInReach || !CanGiveUp)
            return;

        updatePlayer = false;
        boss.SetSkeletonAnimation("idle", true, 0);
        boss.animator.Play("idle");
        boss.OnAnimationEnd();
    }

    /// <summary>Throws one punch of a flurry. The first that lands starts the beating of the given kind.</summary>
    protected void Punch(bool lands, int attackType, EventManager.EventName rumble)
    {
        if (hitCount++ == 0)
            SoundManager.Play(s => s.SFX_BOSS4_3PUNCHES);

        if (lands && !attackSuccess)
        {
            attackSuccess = true;
            StartBeating(attackType);
        }

        Raise(rumble);
    }

    protected void Finish()
    {
        updatePlayer = false;
        if (attackSuccess)
            boss.OnAnimationEnd();
        else
            boss.SetState<BossState_BoxerTired>();
    }
}
