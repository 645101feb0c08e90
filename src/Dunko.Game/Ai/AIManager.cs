namespace Dunko.Game.Ai;

/// <summary>Drives a bot or an enemy through a strategy's steps; each ends at once, or in a state that reports back.</summary>
public sealed partial class AIManager : Component
{
    /// <summary>A pass count that never runs out.</summary>
    public const int Endless = -1;

    private const float RetryWait = 0.5f;

    public AIStrategy strategy;
    public AIStrategy baseStrategy;
    public LiveThing? playerToAttack;

    // Only one of these two is set; the steps of the other family are never run.
    private Player player = null!;
    private Enemy enemy = null!;

    private AIAction[] aiActions = [];
    private int actionIndex;
    private int strategyLoops = Endless;
    private int currentStrategyLoop;

    // Steps that end at once run inside one another. These track such a chain, to notice when it goes round in circles.
    private readonly HashSet<AIStrategy> begunInChain = [];
    private int chainDepth;

    private static GameConfig Config => GameConfig.instance;

    private LiveThing Actor => (LiveThing?)player ?? enemy;

    private Vec2 MyTile => Actor.GetCurrentPosition();

    public void SetPlayer(Player bot)
    {
        player = bot;
        strategy = baseStrategy = Config.gameMode switch
        {
            GameMode.Coins => AIStrategy.OffensiveCoins,
            GameMode.Paint => AIStrategy.PaintTiles,
            _ => AIStrategy.Offensive,
        };
    }

    public void SetEnemy(Enemy driven)
    {
        enemy = driven;
        SetStrategyForEnemyType(driven.enemyType);
    }

    /// <summary>A kind that the game does not know sleeps for good rather than being taken for a robot.</summary>
    public void SetStrategyForEnemyType(EnemyType enemyType) => (strategy, baseStrategy) = enemyType switch
    {
        EnemyType.Robot or EnemyType.RobotRock => (AIStrategy.Robo_Sleep, AIStrategy.Robo_ChasePlayer),
        EnemyType.Forest => (AIStrategy.Forest_Sleep, AIStrategy.Forest_ChasePlayer),
        _ when enemyType.IsTurret() => (AIStrategy.Turret_Sleep, AIStrategy.Turret_Sleep),
        _ => (AIStrategy.Robo_Sleep, AIStrategy.Robo_Sleep),
    };

    /// <summary>Runs nothing: a new current strategy starts with the next <see cref="OnReady"/>.</summary>
    public void ChangeBaseStrategy(AIStrategy strategyToSet, bool modifyOnlyBase)
    {
        baseStrategy = strategyToSet;
        if (!modifyOnlyBase)
            strategy = strategyToSet;
    }

    /// <summary>Runs a strategy for a number of passes, after which the base strategy takes over.</summary>
    public void ChangeStrategy(AIStrategy strategyToSet, int loopsToDo)
    {
        LoadStrategy(strategyToSet, loopsToDo);
        ResetActionList();
    }

    public void ChangeStrategyAndPlay(AIStrategy strategyToSet, int loopsToDo) => ChangeStrategy(strategyToSet, loopsToDo);

    public void OnReady(bool isEnemy)
    {
        if (!isEnemy)
            player.SetState<EnemyState_Idle>();
        ChangeStrategy(strategy, Endless);
    }

    public void OnAIActionComplete()
    {
        if (actionIndex + 1 < aiActions.Length)
        {
            actionIndex++;
            ExecuteAIAction();
            return;
        }

        currentStrategyLoop++;
        if (strategyLoops == Endless || currentStrategyLoop < strategyLoops)
            ResetActionList();
        else
            ChangeStrategy(baseStrategy, Endless);
    }

    public void OnHitReceived() => FallBackTo(AIStrategy.WaitAfterHit);

    public void OnPoisonReceived() => ChangeStrategy(AIStrategy.FreeRoam, 5);

    public void OnPowerUpEaten() => ResetActionList();

    public void DisableBot() => ChangeStrategy(AIStrategy.Tutorial_Still, Endless);

    /// <summary>Begins a pass of the current list.</summary>
    public void ResetActionList()
    {
        actionIndex = 0;
        ExecuteAIAction();
    }

    public void EvaluateChangeStrategy(AIStrategy strategyToSet, int loopsToDo) =>
        SwitchIf(Rng.Value < Config.PROBABILITY_TO_CHANGE_STRATEGY, strategyToSet, loopsToDo);

    /// <summary>Painters turn on their rivals for longer as the clock runs down.</summary>
    public static int GetOffensiveLoopsByTimeRemaining() =>
        GameManager.instance.timer switch { < 10 => 10, < 20 => 5, < 40 => 3, _ => 1 };

    private void ExecuteAIAction()
    {
        if (aiActions.Length == 0 || Actor.isDead)
            return;

        if (chainDepth == 0)
            begunInChain.Clear();

        // Nothing on the board can change within one chain, so a pass that comes round again has to wait for the next tick.
        if (actionIndex == 0 && !begunInChain.Add(strategy))
        {
            BeginPassAfter(0);
            return;
        }

        chainDepth++;
        try
        {
            Run(aiActions[actionIndex]);
        }
        finally
        {
            chainDepth--;
        }
    }

    private void LoadStrategy(AIStrategy strategyToSet, int loopsToDo)
    {
        strategy = strategyToSet;
        strategyLoops = loopsToDo;
        currentStrategyLoop = 0;
        aiActions = AIStrategies.StepsOf(strategy, dirAlignedToBreakableTile);
        if (strategy is AIStrategy.Robo_ChasePlayer or AIStrategy.Forest_ChasePlayer)
            playerToAttack = GameManager.instance.MainPlayer;
    }

    /// <summary>Stands still first. The wait counts as a step before the first one, so its end begins the pass.</summary>
    private void BeginPassAfter(float seconds)
    {
        actionIndex = -1;
        if (player != null)
            TimeToWait(seconds);
        else
            RoboTimeToWait(seconds);
    }

    private void RetryBaseStrategyLater()
    {
        LoadStrategy(baseStrategy, Endless);
        BeginPassAfter(RetryWait);
    }

    private void FallBackTo(AIStrategy fallback) => ChangeStrategy(fallback, 1);

    private void CompleteOrFallBack(bool succeeded, AIStrategy fallback) => SwitchIf(!succeeded, fallback, 1);

    private void SwitchIf(bool condition, AIStrategy strategyToSet, int loopsToDo)
    {
        if (condition)
            ChangeStrategy(strategyToSet, loopsToDo);
        else
            OnAIActionComplete();
    }
}
