namespace Dunko.Game.Bosses;

/// <summary>The actor of a boss room: by itself the jumping boss, and the base of the five other kinds.</summary>
public partial class Boss : LiveThing
{
    public FiniteStateMachine<BossState> stateMachine = null!;
    public BossType bossType;
    public string bossNameKey = "";

    /// <summary>Time scale of the wait and of the delay before a landing.</summary>
    public float animationSpeed = 1;

    /// <summary>Touching the boss knocks the player to the nearest free tile.</summary>
    public bool hitPush;

    /// <summary>Health lost to one blast; below zero the tuning table's value stands.</summary>
    public int BOMB_DAMAGE_TO_BOSS = -1;

    public List<Node> walkPath = [];

    protected static Player MainPlayer => GameManager.instance.MainPlayer!;

    private static bool WasBeaten => Persistence.instance.bossesKilled.Contains(Persistence.instance.currentLevelName);

    protected override void OnStart()
    {
        base.OnStart();
        skeletonAnimation = RequireInChildren<Skeleton>();

        if (WasBeaten)
            StartBeaten();
        else
            StartFresh();
    }

    public void SetPosition(int posX, int posY) => SetPosition(new Vec2(posX, posY));

    public void SetPosition(Vec2 tile) => Transform.AnchoredPosition = tile.Corner();

    public void SetStateMachine()
    {
        stateMachine = new FiniteStateMachine<BossState>(GameObject);
        SetState<BossState_Intro>();
    }

    public override void GoToInitialState()
    {
        SetState<BossState_Idle>();
        currentAnimationManager.StartAnimation();
    }

    public override void UpdatePlayer()
    {
        base.UpdatePlayer();
        stateMachine?.CurrentState?.UpdatePlayer();
        UpdateTint();
    }

    public override void PrintEvent(string eventName) => stateMachine.CurrentState?.PrintEvent(eventName);

    public override void AnimationComplete(string animationName) => stateMachine.CurrentState?.AnimationComplete(animationName);

    public void PlayHitAnimation() => stateMachine.CurrentState?.PlayHitAnimation();

    /// <summary>Shortens the wait that the script is in, if it is in one.</summary>
    public void ReduceWaitTimer()
    {
        if (CurrentStep == AnimationInspector.AnimationType.Wait && GetCurrentState() is BossState_Wait wait)
            wait.ReduceTimer();
    }

    public override State? GetCurrentState() => stateMachine?.CurrentState;

    public override void SetState<T>(FSMData? data = null)
    {
        // A bomb set off by the boss's own move can kill it in the middle of that move.
        if (!isDead)
            stateMachine.SetState<T>(data);
    }

    /// <summary>Takes the boss's hazards off the board as it dies.</summary>
    public virtual void ClearHazards() => SetVulnerability(false);

    private void StartFresh()
    {
        health = Config.BOSS_HEALTH;
        GetAnimationManagers();
        CreateShadow();

        if (HudManager.instance.bossHealthBar is { } bar)
        {
            bar.maxValue = health;
            bar.SetBossText(Localization.Get(bossNameKey));
        }

        if (BOMB_DAMAGE_TO_BOSS >= 0)
            Config.BOMB_DAMAGE_TO_BOSS = BOMB_DAMAGE_TO_BOSS;

        SetStateMachine();
    }

    private void StartBeaten()
    {
        GameManager.instance.enemies.Clear();
        if (Level.instance.GetEnemySavedData(startingPos) is { } finalTile)
            SetPosition(finalTile);

        SetStateMachine();
        SetState<BossState_Dead>();

        var battle = Level.instance.levelConfig.GetComponentInChildren<BossBattleAnimationManager>();
        if (!Config.HAS_KEY && battle is { DropsKey: true })
            GameManager.instance.CreateBossKey(GetCurrentPosition(), false);
    }
}
