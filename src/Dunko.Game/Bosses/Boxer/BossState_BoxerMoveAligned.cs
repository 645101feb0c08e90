/*
 * Fills the time between attacks, with UpdatePlayer checking column, closeness, countdown and
 * bombs in that order. A player too far aside leads to BossState_BoxerMoveHorizontal and one too
 * close to BossState_BoxerAttackPushBack; both return here through a fresh Enter. When the
 * countdown runs out, OnAnimationEnd ends the step.
 */
namespace Dunko.Game.Bosses;

/// <summary>On guard: keeps to the player's column, swats bombs, and attacks once the player stands still.</summary>
public sealed class BossState_BoxerMoveAligned : BoxerBossState
{
    private const int MaxColumnsAside = 2;

    private bool updateBoss;
    private bool destroyingBomb;
    private float timerToAttack;
    /// <summary>
    /// Null after Enter, so the first update always sees a new tile and restarts the countdown.
    /// </summary>
    private Vec2? lastPlayerTile;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        updateBoss = true;
        destroyingBomb = false;
        lastPlayerTile = null;
        boss.Hold("idle");
        ResetTimer();
    }

    public override void UpdatePlayer()
    {
        if (!updateBoss)
            return;

        FollowPlayer();
        if (IsPlayerTooClose)
            boss.SetState<BossState_BoxerAttackPushBack>();
        // Either check above may have switched states; counting down or swatting after that would
        // act on a state already left.
        if (!IsCurrent)
            return;

        CountDown();
        if (!destroyingBomb)
            CheckIncomingBomb();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "destroy_bomb")
            return;

        destroyingBomb = false;
        boss.Hold("idle", "idle");
    }

    private void ResetTimer() => timerToAttack = bossBoxer.GetCurrentTimerToAttack();

    private void FollowPlayer()
    {
        Vec2 playerTile = mainPlayer.GetCurrentPosition();
        if (playerTile != lastPlayerTile)
        {
            lastPlayerTile = playerTile;
            ResetTimer();
        }

        int aside = playerTile.x - boss.GetCurrentTileX();
        // With the boxer in column 7, a player in column 9 is tolerated, while one in column 10
        // triggers a hop of three cells that ends level with him.
        if (Math.Abs(aside) <= MaxColumnsAside)
            return;

        bossBoxer.SetBoxerCollision(Footprint.Free);
        Direction side = aside < 0 ? Direction.Left : Direction.Right;
        boss.SetState<BossState_BoxerMoveHorizontal>(new FSMData { IntData = (int)side });
    }

    private void CountDown()
    {
        if (timerToAttack <= 0)
        {
            updateBoss = false;
            bossBoxer.isFirstTimeAttacking = false;
            boss.OnAnimationEnd();
        }
        else if (mainPlayer.IsCurrentState<PlayerState_Idle>() || mainPlayer.IsCurrentState<PlayerState_Aim>())
        {
            timerToAttack -= Time.Delta;
        }
    }

    /// <summary>The swat is only for show: the bomb bursts by itself on the boxer's solid cells.</summary>
    private void CheckIncomingBomb()
    {
        var (x, y) = boss.GetCurrentPosition();
        // Both corners are included: a boxer at (10, 5) watches columns 8 to 11 and rows 5 to 8.
        foreach (Vec2 cell in new TileArea(x - 2, y, x + 1, y + 3))
        {
            Bomb? bomb = Level.instance.GetBombInArray(cell.x, cell.y, 0);
            if (bomb is null || !bomb.IsCurrentState<BombState_Moving>() || bomb.GetCurrentMovingDir() != Direction.Up)
                continue;

            // Stops further bomb checks until "destroy_bomb" completes, so one bomb does not
            // restart the swat each frame.
            destroyingBomb = true;
            ResetTimer();
            boss.Perform("punch_bomb_02", "destroy_bomb");
            Raise(EventManager.EventName.bossBoxerDestroyBomb);
        }
    }
}
