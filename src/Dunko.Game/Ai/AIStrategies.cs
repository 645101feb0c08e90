/*
 * Builds the list of steps for each strategy. AIManager calls StepsOf when it loads a strategy,
 * then runs the array from first to last and starts over until its passes are used up. Step names
 * written bare become AIAction objects through that type's implicit conversion, while steps with
 * settings are built in full or by the helpers at the end.
 */
using static Dunko.Game.Ai.AIAction.ActionType;

namespace Dunko.Game.Ai;

/// <summary>The steps of every strategy. What is drawn or read here stays fixed while the list repeats.</summary>
public static class AIStrategies
{
    /// <summary>
    /// These steps are shared between lists, which works because an AIAction cannot change once
    /// built.
    /// </summary>
    private static readonly AIAction Kick = new(Reflect);
    private static readonly AIAction KickPaint = new(Reflect) { MovingToPaint = true };
    private static readonly AIAction RandomWait = new(AIAction.ActionType.Wait) { RandomTime = true };
    private static readonly AIAction Breather = new(AIAction.ActionType.Wait) { WaitAfterShoot = true };

    /// <summary>
    /// Must stay below Kick: static fields are initialized in textual order, so above it the last
    /// step here would be null. The caller's list has to choose a target first.
    /// </summary>
    private static readonly AIAction[] Attack =
    [
        SetPathToNearestShootPosition,
        new(MoveToPath) { MovingToAttack = true },
        LookAtTarget,
        new(PlaceBombInFacingDir) { AttackToAPlayer = true },
        Kick,
    ];

    private static readonly AIAction[] MonsterRoam = [Robo_FreeRoam, Robo_MoveToPath, Robo_EvaluateChangeToChase];

    private static GameConfig Config => GameConfig.instance;

    /// <summary>
    /// The direction is read once at loading, so it must be known before BreakTile is loaded. A
    /// strategy without a case, such as Robo_Wait, gets an empty list, and ExecuteAIAction then
    /// does nothing until another strategy is loaded.
    /// </summary>
    public static AIAction[] StepsOf(AIStrategy strategy, Direction towardsWeakTile) => strategy switch
    {
        AIStrategy.Offensive => [ChooseRandomPlayer, .. Attack, Breather],
        AIStrategy.Defensive => [WaitFor(1.5f), UseShield],
        AIStrategy.FreeRoam => [FreeRoam, new(MoveToPath) { MovingToPaint = Config.gameMode == GameMode.Paint }, WaitFor(0.5f)],
        AIStrategy.Wait => [WaitFor(0.5f)],
        AIStrategy.BreakTile =>
            [PlaceBombInFacingDir, Kick, new(MoveFromDirection) { DirToAvoid = towardsWeakTile }, MoveToPath, WaitFor(1.5f)],
        AIStrategy.WaitAfterHit => [WaitFor(Config.BOT_TIME_TO_WAIT_AFTER_HIT)],
        AIStrategy.WaitAfterFrozen => [WaitInState],
        AIStrategy.ActivateSpecialOnMap => [ActivateSpecial],

        AIStrategy.Tutorial_Still => [Stay],
        AIStrategy.Tutorial_Shooting => [Tutorial_PlayerUsingShield, Tutorial_PlaceBomb, Kick, WaitFor(3)],
        AIStrategy.Tutorial_ShootingForParry => [Tutorial_PlaceBomb, Kick, WaitFor(3)],

        AIStrategy.OffensivePaint => [ChooseRandomRival, .. Attack, RandomWait],
        AIStrategy.PaintTiles =>
        [
            ChooseRandomTile, SetPathToNearestShootPositionForTile,
            new(MoveToPath) { MovingToAttack = true, MovingToPaint = true },
            LookAtTile, DropBombToPaint, KickPaint, MaybeAttackRivals(),
        ],
        AIStrategy.FreeRoamAndShoot =>
            [Paint_CheckWeakNear, new(DropBombToPaint) { ForceShoot = true }, KickPaint, MaybeAttackRivals()],

        AIStrategy.OffensiveCoins => [ChoosePlayerWithMostCoins, .. Attack, RandomWait, GoOnWith(AIStrategy.GoGrabCoins)],
        AIStrategy.GoGrabCoins => [ChooseRandomCoin, SetShortestPathToPosition, MoveToCoin],

        AIStrategy.Robo_Sleep => SleepBefore(AIStrategy.Robo_ChasePlayer),
        AIStrategy.Robo_ChasePlayer => [Robo_SetShortestPathToPlayer, Robo_MoveToPath, Robo_EvaluateChangeToFreeRoam],
        AIStrategy.Robo_FreeRoam => [new(Robo_Wait) { RandomTime = true }, .. MonsterRoam],
        AIStrategy.Robo_Attack => [Robo_Attack, MonsterWaitFor(Config.ROBO_ENEMY_WAIT_REFLECT)],
        AIStrategy.Robo_Pushed => [Robo_WaitPush],

        AIStrategy.Forest_Sleep => SleepBefore(AIStrategy.Forest_ChasePlayer),
        AIStrategy.Forest_ChasePlayer =>
            [Forest_CheckAttackFromCurrentPos, Forest_SetPathToPositionAttack, Robo_MoveToPath, Forest_EvaluateChangeToFreeRoam],
        AIStrategy.Forest_Attack => [Forest_Attack, MonsterWaitFor(Config.ROBO_ENEMY_WAIT_REFLECT)],

        AIStrategy.Turret_Sleep => SleepBefore(AIStrategy.Turret_Attack),
        AIStrategy.Turret_Attack => [Turret_Attack],
        AIStrategy.Turret_BlockedWithOtherEnemy => [MonsterWaitFor(Rng.Range(1f, 2f)), .. MonsterRoam],
        _ => [],
    };

    private static AIAction WaitFor(float seconds) => new(AIAction.ActionType.Wait) { TimeToWait = seconds };

    /// <summary>
    /// For enemies only, as Robo_Wait leads to RoboTimeToWait; bots use WaitFor. An argument drawn
    /// with Rng is drawn once per load, so the same wait returns on each pass.
    /// </summary>
    private static AIAction MonsterWaitFor(float seconds) => new(Robo_Wait) { TimeToWait = seconds };

    /// <summary>
    /// Being endless, the next strategy does not fall back to the base one by running out of
    /// passes. The base strategy itself is left unchanged.
    /// </summary>
    private static AIAction GoOnWith(AIStrategy next) =>
        new(ChangeStrategy) { StrategyToSet = next, StrategyLoops = AIManager.Endless };

    private static AIAction[] SleepBefore(AIStrategy next) => [Robo_DetectPlayerNear, Robo_Exclamation, GoOnWith(next)];

    /// <summary>
    /// Each pass rolls the chance anew, but the number of attack passes is the one read at loading.
    /// Loaded with 15 on the timer it is 5, and it stays 5 when the timer drops below 10, until the
    /// list is loaded again.
    /// </summary>
    private static AIAction MaybeAttackRivals() => new(EvaluateChangeStrategy)
    {
        StrategyToSet = AIStrategy.OffensivePaint,
        StrategyLoops = AIManager.GetOffensiveLoopsByTimeRemaining(),
    };
}
