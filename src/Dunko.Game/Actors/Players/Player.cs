/*
 * Ties a bird's parts together: input or AI, its states, the HUD and its timed conditions. OnStart
 * wires the effects, attaches a person or a bot, creates the states and enters the first one;
 * GoToInitialState later chooses how play begins. UpdatePlayer then runs the current state and
 * after it the timers for power-ups, invulnerability, shield, poison and stamina. Animation events
 * and button presses are forwarded to the current state, which moves the bird on through SetState.
 */
namespace Dunko.Game.Actors;

/// <summary>A bird, steered by a person or by a bot's <see cref="AIManager"/>; its states decide what it does.</summary>
public sealed partial class Player : LiveThing
{
    private const int LastHumanId = 3;
    private const float StaminaFillScale = 80;
    private const float BlinkOpacity = 0.5f;

    public Image indicatorImg = null!;
    public Image indicatorFill = null!;
    public GameObject HealthBar = null!;

    /// <summary>Throws the whole sprite about while the boxer lands his punches; disabled the rest of the time.</summary>
    public Animator dunkoSpriteAnimator = null!;

    /// <summary>
    /// Null until SetStateMachine runs at the end of OnStart, which is why the forwarding members
    /// use a null check.
    /// </summary>
    public FiniteStateMachine<PlayerState>? stateMachine;
    public AIManager aiManager = null!;
    public List<Node> walkPath = [];
    public Bomb? specialOnMap;
    public bool startSleep;

    public override State? GetCurrentState() => stateMachine?.CurrentState;

    public override State? GetPreviousState() => stateMachine?.PreviousState;

    /// <summary>
    /// Has no such check, so calling it before OnStart has built the state machine throws.
    /// </summary>
    public override void SetState<S>(FSMData? data = null) => stateMachine!.SetState<S>(data);

    public override void PrintEvent(string eventName) => stateMachine?.CurrentState?.PrintEvent(eventName);

    public override void AnimationComplete(string animationName)
    {
        stateMachine?.CurrentState?.AnimationComplete(animationName);
        // The state is told first, then the glow. Both get the clip names of several animators, so
        // each must ignore names it does not know.
        PowerUpFxComplete(animationName);
    }

    public override void GoToInitialState()
    {
        if (isAI)
        {
            // A bot that starts asleep stays in its sleep state, and its AI is not started here.
            if (!startSleep)
                aiManager.OnReady(isEnemy);
        }
        else if (Config.IsStory && Level.instance.levelConfig.darkLevel)
        {
            // The dark level is tested first, so backFromDark is left untouched there and stays
            // set for a later level.
            SetState<PlayerState_TeleportIn>();
        }
        else if (Persistence.instance.backFromDark)
        {
            // The flag is used up by the first bird to get here; birds after it start from idle.
            Persistence.instance.backFromDark = false;
            SetState<PlayerState_ExitHole>();
        }
        else
        {
            SetState<PlayerState_Idle>();
        }
    }

    public override void UpdatePlayer()
    {
        // Until the state machine has a state, no timer runs either.
        if (stateMachine?.CurrentState is not { } state)
            return;

        // The state may replace itself during this call; the timers below run regardless, and
        // their results reach the states' updates in the next frame.
        state.UpdatePlayer();
        UpdateEquippedPowerUps();
        UpdateInvulnerability();
        UpdateBrokenShield();
        UpdatePoison();
        UpdateStamina();
    }

    public void DisablePlayer()
    {
        StopListening();
        animator.Play("idle");
    }

    public void AIManagerActionEnd() => aiManager.OnAIActionComplete();

    public void StopPoison()
    {
        // Clears the timer's switch and the condition, refills the time for the next poisoning and
        // undoes the shuffled directions. Leaving one out would carry poison over.
        checkPoison = false;
        isPoisoned = false;
        poisonTime = Config.POISON_TIME;
        SetRegularMovementDir();
        StopStatesFx();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CreateRegularMovementDirs();
        SetRegularMovementDir();
        isDead = false;
        canUseShield = true;
        SetUpEffects();

        // The bot's AI manager must exist before its states are entered, as they call it when an
        // action ends.
        if (isAI)
            SetUpBot();
        else if (playerId <= LastHumanId)
            SetUpHuman();

        SetUpOverheadDisplay();
        // The states go under the bird's transform because each finds its Player among its
        // parents, and they must be there before the state machine is built and enters one.
        Resources.Instantiate(isAI ? "States/EnemyStates" : "States/HumanStates", Transform);
        SetStateMachine();

        // Until somebody moves, the higher id is drawn in front on a shared row.
        lastMovementTimestamp = playerId;
    }

    /// <summary>
    /// Without this the input source would keep calling handlers on a destroyed bird.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    private void SetUpEffects()
    {
        // Lets the glow's and the overlay's animation events reach this bird's own callbacks.
        powerupFxAnimator.RequireInChildren<AnimationHandler>(includeInactive: true).SetGameElement(this);
        dunkoSpriteAnimator.Require<AnimationHandler>().SetGameElement(this);
        imgStateFxAnimator = stateFxAnimator.RequireInChildren<Image>(includeInactive: true);
        powerupFxAnimator.GameObject.SetActive(false);
        stateFxAnimator.GameObject.SetActive(false);
    }

    private void SetUpHuman()
    {
        var lineUp = Persistence.instance.playersData;
        // Without a line-up entry the player id doubles as the input index: id 2 in a line-up of
        // two listens to input 2 and is labelled 3. A negative input id leaves the bird without a
        // listener.
        int inputIndex = lineUp != null && playerId < lineUp.Count ? lineUp[playerId].inputId : playerId;
        if (inputIndex >= 0)
            ListenTo(Inputs.Player(inputIndex));

        if (!Config.isTutorial)
            ShowSpecialBombInHud();

        if (indicatorImg.GetComponentInChildren<Text>() is { } number)
            number.Value = (inputIndex + 1).ToString();
    }

    private void SetUpBot()
    {
        aiManager = GameObject.AddComponent<AIManager>();
        aiManager.SetPlayer(this);
        if (!Config.IsStory && !Config.isTutorial)
            ShowSpecialBombInHud();

        indicatorImg.GameObject.Destroy();
    }

    private void ShowSpecialBombInHud()
    {
        var hud = HudManager.instance;
        // The sprite list has no entry for the normal bomb, so a special with the enum value 3
        // uses sprite 2.
        if (specialBombType != BombType.Normal)
            hud.Slot(playerId)?.SetBombEquipped(hud.bombsSprites[(int)specialBombType - 1]);
    }

    private void SetUpOverheadDisplay()
    {
        if (Config.isTutorial || Config.gameMode is GameMode.Coins or GameMode.Paint or GameMode.SinglePlayer)
            HealthBar.SetActive(false);

        if (Config.IsStory)
            indicatorImg.GameObject.SetActive(false);

        // Name ids start at 1 and the colours at 0; an id of 0 would be out of range.
        staminaManager.StartStamina(HudManager.instance.dunkoColors[playerNameId - 1]);
        // The stamina bar is set up even when hidden, so the manager is ready for use in both
        // cases.
        if (isAI || !Config.SHOW_STAMINA_OVER_DUNKO)
            staminaManager.ShowStamina(false);
    }

    private void SetStateMachine()
    {
        stateMachine = new FiniteStateMachine<PlayerState>(GameObject);
        // A sleeping start counts only for bots, and the tutorial intro only for humans; a
        // tutorial bot that is awake gets the normal intro.
        if (Config.isTutorial && !isAI)
            SetState<PlayerState_TutorialIntro>();
        else if (isAI && startSleep)
            SetState<EnemyState_Sleep>();
        else
            SetState<PlayerState_Intro>();
    }

    private void UpdateInvulnerability()
    {
        if (!checkInvulnerable)
            return;

        // The time is tested before it is reduced, so protection ends in the update after it has
        // run out.
        if (invulnerableTime <= 0)
        {
            StopInvulnerability();
            return;
        }

        // The hit and thaw states keep the sprite's opacity to themselves, but the time still runs
        // down during them.
        if (GetCurrentState() is not (PlayerState_Hit or PlayerState_FrozenExit))
            Blink();

        invulnerable = true;
        invulnerableTime -= Time.Delta;
    }

    private void Blink()
    {
        // Counts updates, not seconds: with a period of 5 the opacity would switch at counts 5, 10
        // and 15, between 1 and 0.5.
        spriteInvulnerableFlickCount++;
        if (spriteInvulnerableFlickCount % Config.DUNKO_FLICK_AFTER_HIT_TIME == 0)
            SpriteOpacity = SpriteOpacity == 1 ? BlinkOpacity : 1;
    }

    private void UpdateBrokenShield()
    {
        if (!checkBrokenShield)
            return;

        if (shieldTime > 0)
        {
            shieldTime -= Time.Delta;
            return;
        }

        // Once the wait is over the shield works again, and the time is refilled so that the next
        // break starts with a full wait.
        checkBrokenShield = false;
        canUseShield = true;
        shieldTime = Config.DUNKO_BROKEN_SHIELD_TIME;
    }

    private void UpdatePoison()
    {
        if (!checkPoison)
            return;

        // While time remains it is only counted down; the cure comes in a later update, once it
        // has reached zero or less.
        if (poisonTime > 0)
            poisonTime -= Time.Delta;
        else
            StopPoison();
    }

    private void UpdateStamina()
    {
        // Refill depends on elapsed time rather than frame count: half a second adds 40 times the
        // fill rate.
        SetStamina(stamina + Config.DUNKO_FILL_RATE * Time.Delta * StaminaFillScale);
        if (!isAI && Config.SHOW_STAMINA_OVER_DUNKO && staminaManager.GameObject.ActiveSelf)
            staminaManager.SetStaminaInHUD(stamina);
    }
}
