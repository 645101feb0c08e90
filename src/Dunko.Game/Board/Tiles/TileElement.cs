namespace Dunko.Game.Board;

/// <summary>One placed tile of a level: its cell and kind, what it hides, and its clips.</summary>
public partial class TileElement : Component
{
    private const float SlowestIdle = 0.8f;
    private const float FastestIdle = 1.2f;

    public TileType tileType;
    public int posX;
    public int posY;
    public int floor;
    public Direction dir; // a mark's facing, the way that stairs are entered, or a reinforced tile's shape
    public int team;
    public ConditionToShow conditionToShow;

    public bool breakable;
    public bool breakableByBoss;
    public bool collisionForAllFloors;
    public bool sendToBackLayer;
    public bool dontShake;

    public PowerUpType powerUpToSpawnOnBreak;
    public bool spawnCoinOnBreak;
    public bool spawnFeatherOnBreak;

    public Image? img;
    public Animator? animator;
    public string currentAnimation = "";
    public bool showingBrokenAnimation;

    private TileShake? shake;

    public Vec2 Position
    {
        get => new(posX, posY);
        set => (posX, posY) = value;
    }

    public bool shaking => shake is { IsRunning: true };

    public bool IsBossMark => tileType is TileType.Boss or TileType.Boss2 or TileType.BossLaser or TileType.BossLaser2
        or TileType.BossBoxer or TileType.BossBoxer2 or TileType.BossForest or TileType.BossForest2
        or TileType.BossDuck or TileType.BossBiker;

    /// <summary>Whether the board reaches at least as far as this tile.</summary>
    public bool EnlargesBoard => tileType is not (TileType.Mark or TileType.Boss or TileType.EnemyMark or TileType.Resorte
        or TileType.Door or TileType.DoorFall or TileType.DoorEndLevel or TileType.Door_Lockable);

    protected static GameConfig Config => GameConfig.instance;

    /// <summary>Plays a clip unless it is the current one; an offset of 1 shows its end. False when it has no clips.</summary>
    public bool SetAnimation(string animationName, int offset = 0)
    {
        animator = GetComponentInChildren<Animator>();
        if (animator == null)
            return false;

        LinkRelay();
        if (animationName != currentAnimation)
        {
            currentAnimation = animationName;
            animator.Play(animationName, offset);
        }

        return true;
    }

    /// <summary>Starts the idle clip at a random point and pace, so that tiles of a kind do not move in step.</summary>
    public void SetIdleAnimation()
    {
        animator = GetComponentInChildren<Animator>();
        if (animator?.CurrentClip != "idle" || showingBrokenAnimation || tileType == TileType.WeakStronger)
            return;

        if (animator.ClipLength("idle") > 0)
        {
            animator.Play("idle", Rng.Value);
            animator.Speed = Rng.Range(SlowestIdle, FastestIdle);
        }
    }

    /// <summary>A clip has reported its end, or a cue on the way.</summary>
    public virtual void AnimationComplete(string animationName)
    {
        if (animationName == "break")
            BecomeRubble();
        else if (animationName == "paint")
            PaintTile(paintColor);
    }

    /// <summary>Something ran into the tile along this vector (y up); a tile that already shakes takes no notice.</summary>
    public void StartShaking(Vec2 moveDir)
    {
        if (shaking)
            return;

        shake ??= new TileShake();
        shake.Start(GetComponentInChildren<Image>()?.Transform ?? Transform, moveDir);
    }

    public void UpdateTile() => shake?.Update();

    public void SetImageSprite(Sprite sprite, bool setNativeSize)
    {
        img ??= RequireInChildren<Image>();
        img.Sprite = sprite;
        if (setNativeSize)
            img.Transform.SizeDelta = Vector2.Zero;
    }

    public void Reset() => img = GetComponentInChildren<Image>();

    public void SetImageComponent() => img = GetComponentInChildren<Image>(includeInactive: true);

    public void EnableImage()
    {
        img?.GameObject.SetActive(true);
        img?.Color = Color.White;
    }

    public void DisableImage() => img?.GameObject.SetActive(false);

    protected override void OnStart()
    {
        if (paintAnimator != null)
            LinkRelay();
        SetIdleAnimation();
    }

    protected static bool IsMainPlayerWithin(int distance, Vec2 cell) =>
        GameManager.instance.MainPlayer is { } player
        && Utils.GetManhattanDistance(player.GetCurrentPosition(), cell) <= distance;

    private void LinkRelay() => GetComponentInChildren<AnimationHandler>(includeInactive: true)?.tileElement = this;

    private void BecomeRubble()
    {
        // On the ground floor rubble lies under everything; upstairs that would hide it beneath the deck.
        var level = Level.instance;
        if (floor == 0)
            Transform.SetParent(level.levelConfig.background ?? level.backgroundLayer, keepWorld: false);

        if (Config.IsStory && Persistence.instance.Exists())
            Persistence.instance.SaveStageData(Position, floor, TileType.Weak);
    }
}
