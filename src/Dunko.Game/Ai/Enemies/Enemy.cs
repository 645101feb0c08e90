/*
 * Ties a monster's sprite, health and AI together. OnStart registers it among the actors and
 * starts its state machine, after which frames and animation events go to the current state. The
 * AI manager picks the steps, and these come back as calls to SetState. Outside callers steer the
 * monster through the strategy methods, which differ in whether the running strategy is replaced
 * too.
 */
namespace Dunko.Game.Ai;

/// <summary>A monster of a story room: a robot, a forest shooter or a turret.</summary>
public sealed class Enemy : LiveThing
{
    private static readonly Color FlickerTint = Color.FromBytes(93, 70, 60).WithAlpha(0.9f);

    /// <summary>
    /// Has to be set before OnStart, which derives the health and the first state from it.
    /// </summary>
    public EnemyType enemyType;
    public Animator exclamationAnimator = null!;
    public AIManager aiManager = null!;
    public List<Node> walkPath = [];

    /// <summary>Replaces the detection distances of its kind, when its marker sets any.</summary>
    public Vec2? detectionRange;

    /// <summary>Seconds between a turret's shots; zero for those of its kind.</summary>
    public float timeToAttack;

    /// <summary>
    /// Null until OnStart has run. Queries and updates allow for that, but SetState does not.
    /// </summary>
    private FiniteStateMachine<EnemyState>? stateMachine;

    /// <summary>The three by two cells that a big turret stands on.</summary>
    public CellRange Footprint => CellRange.OfSize(GetCurrentPosition() - new Vec2(1, 1), 3, 2);

    private Transform Sprite => playerSpriteObject.Transform;

    /// <summary>
    /// Kinds without a line of their own, such as ordinary robots, share the last value.
    /// </summary>
    public static int GetHealthForEnemyType(EnemyType type) => type switch
    {
        EnemyType.Forest => Config.FOREST_ENEMY_HEALTH,
        EnemyType.Turret => Config.TURRET_ENEMY_HEALTH,
        EnemyType.TurretRobot => Config.TURRET_ROBOT_ENEMY_HEALTH,
        EnemyType.RobotRock => Config.ROBO_ROCK_ENEMY_HEALTH,
        EnemyType.TurretRobotBig => Config.BIG_TURRET_ENEMY_HEALTH,
        EnemyType.TurretRock => Config.TURRET_ROCK_ENEMY_HEALTH,
        EnemyType.TurretIce => Config.TURRET_ICE_ENEMY_HEALTH,
        EnemyType.TurretIceBig => Config.BIG_TURRET_ICE_ENEMY_HEALTH,
        EnemyType.TurretRockBig => Config.BIG_TURRET_ROCK_ENEMY_HEALTH,
        _ => Config.ROBO_ENEMY_HEALTH,
    };

    public override State? GetCurrentState() => stateMachine?.CurrentState;

    public override State? GetPreviousState() => stateMachine?.PreviousState;

    public override void SetState<S>(FSMData? data = null) => stateMachine!.SetState<S>(data);

    /// <summary>
    /// A dead monster is not started again.
    /// </summary>
    public override void GoToInitialState()
    {
        if (!isDead)
            aiManager.OnReady(isEnemy);
    }

    public override void UpdatePlayer()
    {
        stateMachine?.CurrentState?.UpdatePlayer();
        if (checkInvulnerable)
            Flicker();
    }

    public override void PrintEvent(string eventName) => GetCurrentState()?.PrintEvent(eventName);

    public override void AnimationComplete(string animationName)
    {
        // The state hears of each finished clip first, including that of the exclamation mark,
        // whose object is then destroyed because it plays only once.
        stateMachine?.CurrentState?.AnimationComplete(animationName);
        if (animationName == "exclamation")
            exclamationAnimator.GameObject.Destroy();
    }

    public void SetPosition(int posX, int posY) => SetPosition(new Vec2(posX, posY));

    /// <summary>
    /// The offsets shift the sprite right and down from the cell's corner; they only affect where
    /// it is drawn within the tile.
    /// </summary>
    public void SetPosition(Vec2 cell) =>
        rt.AnchoredPosition = cell.Corner() + new Vector2(Config.ROBO_X_OFFSET_IN_TILE, -Config.ROBO_Y_OFFSET_IN_TILE);

    /// <summary>Plays a clip, or its "_up" or "_down" variant.</summary>
    public void PlayFacing(string clip, Direction dir)
    {
        // Left and right share the plain clip, since FaceSprite mirrors it: "walk" becomes
        // "walk_up" for up and stays "walk" for left.
        string variant = dir switch { Direction.Up => clip + "_up", Direction.Down => clip + "_down", _ => clip };
        animator.Play(variant);
    }

    /// <summary>Mirrors the sprite, which is drawn facing left. Up and down leave it as it is.</summary>
    public void FaceSprite(Direction dir)
    {
        if (Utils.IsHorizontal(dir))
            Sprite.LocalScale = Sprite.LocalScale with { X = dir == Direction.Left ? 1 : -1 };
    }

    public void OnAIActionComplete() => aiManager.OnAIActionComplete();

    /// <summary>
    /// A blocked monster does not look for another way but attacks at once; all but robots use the
    /// forest attack.
    /// </summary>
    public void OnPathBlocked()
    {
        if (enemyType.IsRobot())
            SetState<RoboState_Attack>();
        else
            SetState<ForestState_Attack>();
    }

    /// <summary>
    /// Replaces the running strategy together with the base one and restarts the AI, so the change
    /// takes effect at once.
    /// </summary>
    public void ChangeStrategy(AIStrategy strategyToSet)
    {
        aiManager.ChangeBaseStrategy(strategyToSet, modifyOnlyBase: false);
        aiManager.OnReady(isEnemy: true);
    }

    public void ChangeStrategyAndPlay(AIStrategy strategyToSet, int loopsToDo) =>
        aiManager.ChangeStrategyAndPlay(strategyToSet, loopsToDo);

    /// <summary>
    /// Touches the base strategy alone; the one in progress is not replaced.
    /// </summary>
    public void ChangeBaseStrategy(AIStrategy strategyToSet) => aiManager.ChangeBaseStrategy(strategyToSet, modifyOnlyBase: true);

    public void Pushed(Direction movementDir)
    {
        // The direction travels as a number in IntData. The state comes first, then one loop of
        // the strategy that goes with it.
        SetState<RoboState_Pushed>(new FSMData { IntData = (int)movementDir });
        ChangeStrategyAndPlay(AIStrategy.Robo_Pushed, 1);
    }

    public void StopFlicker()
    {
        StopInvulnerability();
        // The flicker may end on the dark tint, so white is restored here.
        Sprite.Tint = Color.White;
    }

    protected override void OnStart()
    {
        // Both flags are set before the base set-up, so that it already sees a monster.
        isAI = true;
        isEnemy = true;
        base.OnStart();
        // Health given beforehand is kept; zero stands for the default of the kind.
        if (health == 0)
            health = GetHealthForEnemyType(enemyType);

        aiManager = Require<AIManager>();
        aiManager.SetEnemy(this);
        // Read before the monster is added, so the id equals its index in the list at that moment:
        // with three actors present it gets 3.
        playerId = GameManager.instance.players.Count;
        GameManager.instance.players.Add(this);
        // Comes after the AI manager is linked and the monster is listed, so the intro state finds
        // both in place.
        SetStateMachine();
        // Places the monster on its own cell again to apply the offsets within the tile.
        SetPosition(GetCurrentPosition());
        // Sends the mark's animation events to this object; without it AnimationComplete would not
        // learn that the mark has finished.
        exclamationAnimator.RequireInChildren<AnimationHandler>(includeInactive: true).SetGameElement(this);
    }

    private void SetStateMachine()
    {
        stateMachine = new FiniteStateMachine<EnemyState>(GameObject);
        if (enemyType.IsTurret())
            SetState<TurretState_Intro>();
        else
            SetState<RoboState_Intro>();
    }

    /// <summary>Only for show: unlike a bird, a monster can be hurt again while it flickers.</summary>
    private void Flicker()
    {
        if (invulnerableTime <= 0)
        {
            StopFlicker();
            return;
        }

        // The tint flips each time the frame counter reaches a multiple of the setting: with 4, on
        // counts 4, 8 and 12.
        if (++spriteInvulnerableFlickCount % Config.ENEMY_FLICK_AFTER_HIT_TIME == 0)
            Sprite.Tint = Sprite.Tint == Color.White ? FlickerTint : Color.White;
        // Cleared in every frame of the flicker, while the remaining time only drives the
        // blinking.
        invulnerable = false;
        invulnerableTime -= Time.Delta;
    }
}
