/*
 * Runs on two timers: one for the pause between waves and one for the gap between tentacles in a
 * line. UpdatePlayer drives whichever is active. Below the enraged phases a wave is a single
 * tentacle on the player's cell; from then on StartLine collects the free cells ahead of the
 * player and UpdateLine fills them one by one. When attackCount reaches the phase's wave count,
 * the state ends the boss's step.
 */
namespace Dunko.Game.Bosses;

/// <summary>Sends waves of tentacles: under the player at first, later along the line the player faces.</summary>
public sealed class BossState_ForestAttack : ForestBossState
{
    private const int WholeBoard = -1;

    /// <summary>
    /// At most one of checkTimer and checkTimerSpawn is true; both are false once the last wave is
    /// done.
    /// </summary>
    private bool checkTimer;
    private float currentTimer;
    private int attackCount;

    private bool checkTimerSpawn;
    private float currentSpawnTimer;
    private List<Vec2> freeTilesToAttack = [];
    private int currentTile;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        attackCount = 0;
        // Zero lets a line's first tentacle rise without a gap, even if the state was last left
        // halfway through a line.
        currentSpawnTimer = 0;
        WaitForNextWave();
        boss.Hold(bossForest.IdleAnimation, "idle");
    }

    public override void UpdatePlayer()
    {
        if (checkTimer)
            UpdateWaves();
        else if (checkTimerSpawn)
            UpdateLine();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "block")
            boss.Hold(bossForest.IdleAnimation);
    }

    private void WaitForNextWave()
    {
        checkTimer = true;
        checkTimerSpawn = false;
        currentTimer = bossForest.GetCurrentTimer();
    }

    private void UpdateWaves()
    {
        if (currentTimer > 0)
        {
            currentTimer -= Time.Delta;
            return;
        }

        if (bossForest.IsEnraged)
        {
            StartLine();
        }
        else
        {
            CreateTentacle(mainPlayer.GetCurrentPosition());
            attackCount++;
            WaitForNextWave();
        }

        // A plain wave is counted just above, so the step ends in the same update as its last
        // tentacle. A line is counted in UpdateLine, so one more pause runs out before this check
        // sees it.
        if (attackCount >= bossForest.GetCurrentAttackCount())
        {
            checkTimer = false;
            boss.OnAnimationEnd();
        }
    }

    private void StartLine()
    {
        var (x, y) = mainPlayer.GetCurrentPosition();
        freeTilesToAttack = Utils.GetFreeTilesInDir(x, y, mainPlayer.facingDir, WholeBoard, mainPlayer.currentFloor, true);
        // With no free cell ahead, checkTimer stays on and the wave is not counted, so the next
        // update tries again with the player's new position and facing.
        if (freeTilesToAttack.Count == 0)
            return;

        checkTimer = false;
        checkTimerSpawn = true;
        currentTile = 0;
    }

    private void UpdateLine()
    {
        if (currentSpawnTimer > 0)
        {
            currentSpawnTimer -= Time.Delta;
            return;
        }

        CreateTentacle(freeTilesToAttack[currentTile]);
        if (++currentTile < freeTilesToAttack.Count)
        {
            currentSpawnTimer = Config.BOSS_FOREST_TENTACLE_SPAWN_RATE_3;
            return;
        }

        attackCount++;
        WaitForNextWave();
    }

    private void CreateTentacle(Vec2 pos)
    {
        // The test order matters: Shatter changes the board, so it is reached only for an enraged
        // boss and a weak cell.
        if (bossForest.IsEnraged && BossGrid.Get(pos) == Level.WEAK_ID && BossGrid.Shatter(pos))
        {
            SoundManager.Play(s => s.SFX_BREAK_WEAK);
            Level.instance.levelTileObjects[pos] = null;
        }

        Tentacle tentacle = ObjectPool.instance.GetPooledTentacle();
        tentacle.Reset();
        // Placing it after Reset is early enough, since the tentacle reads its cell only when its
        // "spawn" clip ends.
        tentacle.SetPosition(pos);
    }
}
