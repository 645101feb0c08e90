/*
 * Holds the data and basic operations common to all actors, while the other parts of the class add
 * damage and passing conditions. The state methods here are placeholders: a subclass with states
 * overrides them, and the damage code then reads the current state and sets the next one through
 * them. The cell is not stored but worked out from the anchored position, so moving the transform
 * moves the actor on the board. OnStart finds the animator, relay and image that the other methods
 * use.
 */
namespace Dunko.Game.Core;

/// <summary>What players, bots, enemies and bosses share: identity, place on the board, health and permissions.</summary>
public abstract partial class LiveThing : GameElement
{
    // Set on the template
    public GameObject playerSpriteObject = null!;
    public StaminaManager staminaManager = null!;
    public Animator stateFxAnimator = null!;

    // Found when the actor starts
    public Animator animator = null!;
    public AnimationHandler animationHandler = null!;
    public Image playerImage = null!;
    public Image imgStateFxAnimator = null!;

    // Identity
    public int playerId; // index in the match's list of players, and HUD slot
    public int playerNameId; // the character, from 1
    public int teamColor;
    public bool isAI;
    public bool isEnemy;
    public bool isBoss;
    public BombType specialBombType;

    // Place and movement
    public Vec2 startingPos;
    /// <summary>
    /// In the story a value of (1, 1) lets Utils.GetPlayersAround find the actor from 2 columns to
    /// either side and 2 rows above, but still only 1 row below.
    /// </summary>
    public Vec2 hitArea; // extra columns to each side and rows above, for large enemies
    public int currentFloor;
    public Direction facingDir;
    public int currentSpeed;
    public int extraSpeed;
    public float lastMovementTimestamp;

    // Life; change the first three through their setters, which keep the HUD right
    public int health;
    public int lives;
    public float stamina;
    public bool isDead;
    public int deathFrame;
    /// <summary>
    /// While this is set, ReceiveDamage ignores hits.
    /// </summary>
    public bool isRespawning;
    public int parryType;
    public int coinsCollected;
    public int paintedTiles;

    // Permissions, which the tutorial withdraws
    public bool bombsAllowed = true;
    public bool shieldAllowed = true;
    public bool reflectAllowed = true;
    public bool aimAllowed = true;
    public bool walkAllowed = true;
    public bool parryAllowed = true;
    /// <summary>
    /// Withdrawing this only keeps health from falling in ReceiveDamage; the hit still knocks back,
    /// freezes or breaks a shield.
    /// </summary>
    public bool damageAllowed = true;

    /// <summary>The actor's transform, whose anchored position is its place on the board.</summary>
    public Transform rt => Transform;

    /// <summary>
    /// With null here, IsCurrentState is false for every state and the state's name is empty.
    /// </summary>
    public virtual State? GetCurrentState() => null;

    public virtual State? GetPreviousState() => null;

    /// <summary>
    /// A type test, so a state derived from S matches as well.
    /// </summary>
    public virtual bool IsCurrentState<S>() where S : State => GetCurrentState() is S;

    public virtual string GetCurrentStateName() => GetCurrentState()?.GetType().Name ?? "";

    /// <summary>
    /// Changes nothing by itself; without an override a requested state is only logged.
    /// </summary>
    public virtual void SetState<S>(FSMData? data = null) where S : State => Log.Info("SetState in Livething");

    /// <summary>One tick of the match.</summary>
    public virtual void UpdatePlayer()
    {
    }

    /// <summary>Play begins for this actor.</summary>
    public virtual void GoToInitialState()
    {
    }

    public int GetCurrentTileX() => Utils.GetTileFromPosition(rt.AnchoredPosition.X);

    /// <summary>
    /// Rows count downwards while the anchored Y falls, hence the minus sign.
    /// </summary>
    public int GetCurrentTileY() => -Utils.GetTileFromPosition(rt.AnchoredPosition.Y);

    public Vec2 GetCurrentPosition() => Utils.GetCellAt(rt.AnchoredPosition);

    public void SetPlayerPosition(int posX, int posY)
    {
        // The Y offset is negated for the same reason: a positive setting shifts the actor down
        // within its cell.
        var offset = new Vector2(Config.DUNKO_X_OFFSET_IN_TILE, -Config.DUNKO_Y_OFFSET_IN_TILE);
        rt.AnchoredPosition = new Vec2(posX, posY).Corner() + offset;
    }

    public void SetPlayerPosition(Vec2 cell) => SetPlayerPosition(cell.x, cell.y);

    public void SetInitialPlayerPosition(int posX, int posY)
    {
        startingPos = new Vec2(posX, posY);
        SetPlayerPosition(posX, posY);
    }

    /// <summary>
    /// When the idle state is entered, the direction is not passed on to it. Otherwise only the
    /// clip changes, and Left, Right and None share the side view.
    /// </summary>
    public void SetIdleAnimationWithFacingDir(Direction dir, bool changeToIdleState)
    {
        if (changeToIdleState)
        {
            SetState<PlayerState_Idle>();
            return;
        }

        animator.Play(dir switch
        {
            Direction.Up => "idle_back",
            Direction.Down => "idle_front",
            _ => "idle",
        });
    }

    /// <summary>
    /// Clamps before the HUD is told: with 1 health, a hit of 3 gives -2, stored as 0, which
    /// ReceiveDamage then treats as lethal. The mode's maximum does not bind actors marked isAI.
    /// </summary>
    public void SetHealth(int newHealthValue)
    {
        health = Math.Max(newHealthValue, 0);
        if (!isAI)
            health = Math.Min(health, GameManager.instance.GetHealthForGameMode(Config.gameMode));
        RefreshHealthBar();
    }

    /// <summary>
    /// Has no upper limit and leaves the HUD alone.
    /// </summary>
    public void SetBossHealth(int newHealthValue) => health = Math.Max(newHealthValue, 0);

    /// <summary>
    /// Stores the number as given: with 1 life left, a boss's blow of 2 hearts stores -1, and
    /// ReceiveDamageBossLevel takes anything not above 0 as death.
    /// </summary>
    public void SetLives(int livesToSet, bool setHUD)
    {
        lives = livesToSet;
        if (setHUD)
            HudManager.instance.RefreshLives(playerId, lives);
    }

    /// <summary>
    /// The count itself changes at once; only the HUD call differs from SetLives.
    /// </summary>
    public void SetLivesWithDelay(int livesToSet, bool setHUD)
    {
        lives = livesToSet;
        if (setHUD)
            HudManager.instance.RefreshLivesDelay(playerId, lives);
    }

    public void SetStamina(float staminaValue) => stamina = Math.Clamp(staminaValue, 0, Config.DUNKO_STAMINA);

    public void SetPlayerImage()
    {
        if (playerSpriteObject.Exists())
            playerImage = playerSpriteObject.GetComponentInChildren<Image>()!;
    }

    public void EnablePlayerImage(bool valueToSet)
    {
        if (playerImage.Exists())
            playerImage.Enabled = valueToSet;
    }

    /// <summary>
    /// An override must call this base method, or the animator, relay and image stay unset.
    /// </summary>
    protected override void OnStart()
    {
        invulnerable = false;
        // A hit area assigned before the start is lost here, so a large enemy has to set its own
        // afterwards.
        hitArea = default;
        animator = GetComponentInChildren<Animator>()!;
        animationHandler = GetComponentInChildren<AnimationHandler>()!;
        if (animationHandler.Exists())
            animationHandler.gameElement = this;
        SetPlayerImage();
    }

    /// <summary>
    /// Tests isEnemy and not isAI, so bots have their bars refreshed too, in the slot given by
    /// playerId.
    /// </summary>
    private void RefreshHealthBar()
    {
        if (!isEnemy)
            HudManager.instance.RefreshHealthBar(playerId, health);
    }
}
