/*
 * Takes bomb damage off the room's boss and decides what follows: a reaction, a postponed death or
 * the end of the fight. DefeatBoss moves both the boss and the match into their end states and
 * sets off the remaining bombs. Those bombs are reached through ForEachBomb, which scans the
 * level's grid cell by cell.
 */
using Step = Dunko.Game.Bosses.AnimationInspector.AnimationType;

namespace Dunko.Game.Match;

// What blasts do to bosses, and bosses to bombs.
public sealed partial class GameManager
{
    public void DamageBoss()
    {
        if (IsCurrentState<GameManagerState_SinglePlayerEnd>() || players[0].isDead || RoomBoss is not { isDead: false } boss)
            return;

        boss.SetBossHealth(boss.health - Config.BOMB_DAMAGE_TO_BOSS);
        if (boss.health > 0)
            ReactToHit(boss);
        else if (boss is BossBiker { facingDir: Direction.Up or Direction.Down } biker
            && biker.IsCurrentState<BossState_MoveAround>())
            biker.SetOnOrientationChangeAction(biker.GoToDead);
        else
            DefeatBoss(boss);

        boss.HitTint();
        HudManager.instance.bossHealthBar?.SetHealthBar(boss.health);
    }

    public void DefeatBoss(Boss boss)
    {
        boss.SetState<BossState_Die>();
        SetState<GameManagerState_BossEnd>();
        // Must come before EndBombs, or the blasts it sets off could still hurt the player.
        players[0].invulnerable = true;
        EndBombs();
    }

    /// <summary>
    /// Does nothing when the room's boss is of another kind or there is none.
    /// </summary>
    public void BreakLaser(Vec2 switchPos) => (RoomBoss as BossLaser)?.RemoveOneLaser(switchPos);

    public void EndBombs() => ForEachBomb(static (bomb, cell) =>
        bomb.SetState<BombState_Explode>(new FSMData { IntData = cell.x, IntData2 = cell.y }));

    /// <summary>
    /// Only runs the timers down, whereas EndBombs forces the exploding state at once.
    /// </summary>
    public void EndBombsTimer() => ForEachBomb(static (bomb, _) => bomb.currentTimer = 0);

    private static void ReactToHit(Boss boss)
    {
        // During any other step the boss loses health without a hit animation, so its current
        // action goes on.
        switch (boss.currentAnimationManager.GetCurrentActionType())
        {
            case Step.Wait:
                boss.PlayHitAnimation();
                (boss as BossLaser)?.ReduceWaitTimer();
                break;
            case Step.Boxer_FirstAttack when boss is BossBoxer:
            case Step.Forest_Recovery when boss is BossForest:
                boss.PlayHitAnimation();
                break;
            case Step.Biker_MoveAround when boss is BossBiker biker:
                biker.PlayHitAnimation();
                biker.CheckStrategyChange();
                break;
        }
    }

    private static void ForEachBomb(Action<Bomb, Vec2> act)
    {
        var level = Level.instance;
        // Only floors below PAINT_FLOOR are searched for bombs.
        for (var floor = 0; floor < Level.PAINT_FLOOR; floor++)
        {
            for (var y = 0; y < level.levelHeight; y++)
            {
                for (var x = 0; x < level.levelWidth; x++)
                {
                    if (level.GetBombInArray(x, y, floor) is { } bomb)
                        act(bomb, new Vec2(x, y));
                }
            }
        }
    }
}
