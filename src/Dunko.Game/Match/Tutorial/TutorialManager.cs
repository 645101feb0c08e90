/*
 * Runs each lesson as a cycle. StartLesson sets the lesson's game state and opens the intro texts;
 * ContinueIntro pages through them and starts practice; the lesson state calls BeginOutro once its
 * goal is met; ContinueEnd pages through the closing texts. A transition then plays, whose
 * completion events run ChangeBoard and, after the exit clip, StartLesson again. The stage decides
 * whether reported actions count, and one text index serves both batches of texts.
 */
namespace Dunko.Game.Match;

/// <summary>Leads through the lessons: the tutor's texts, the practice between them and the change of board.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>Fits a panel drawn for the full-size HUD onto the tutorial's smaller canvas.</summary>
    public const float PanelScale = 0.67f;

    private const int TutorialWorld = 1;

    public static TutorialManager instance = null!;

    public TutorialState[] tutorialStates = [];
    public int currentTutorialIndex;
    public TutorialStage tutorialStage;
    public TutorialInputHUD tutorialInputHUD = null!;
    public TutorialTextHandler tutorialTextHandler = null!;

    private int currentTextIndex;
    private Skeleton tutorCharacter = null!;
    private Animator? transitionAnimator;

    private TutorialState Current => tutorialStates[currentTutorialIndex];

    private static GameManager Game => GameManager.instance;

    /// <summary>
    /// Null when the game is in a state that is not a lesson, in which case the calls made through
    /// it do nothing.
    /// </summary>
    private static TutorialManagerState? LessonState => Game.GetCurrentState() as TutorialManagerState;

    private static Transform HudCanvas => HudManager.instance.uiRaycaster.Transform;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Runs for the first lesson and again after each transition, so the overlays are created only
    /// when missing.
    /// </summary>
    public void StartLesson()
    {
        if (tutorialTextHandler is null)
            CreateOverlays();
        // Hiding the box makes the next Show reopen it, which replays its entry animation.
        tutorialTextHandler!.GameObject.SetActive(false);
        tutorialInputHUD.Exit();
        // The state is set before any text appears, because ContinueIntro later calls whichever
        // lesson state is current.
        SetTutorialState(Current);
        BeginTexts(TutorialStage.Intro, Current.textsIntro);
    }

    public void ContinueIntro()
    {
        SoundManager.Play(s => s.SFX_CONTINUE_TEXT);
        if (ShowNextText(Current.textsIntro))
            return;

        Show(Current.textDuring);
        ShowArrowContinue(false);
        // The stage changes only after this call, so an action reported while the lesson is still
        // setting up is not counted.
        LessonState?.OnIntroComplete();
        tutorialStage = TutorialStage.During;
    }

    /// <summary>
    /// Called by the lesson state when its goal is met. Leaving During also stops later reports
    /// from ending the lesson twice.
    /// </summary>
    public void BeginOutro()
    {
        tutorialInputHUD.Exit();
        TouchController.Select(TouchController.ControlsType.Text);
        BeginTexts(TutorialStage.Outro, Current.textsOutro);
    }

    public void ContinueEnd()
    {
        if (ShowNextText(Current.textsOutro))
            return;

        tutorialStage = TutorialStage.Transition;
        EndTutorial();
    }

    /// <summary>
    /// Reports outside practice are dropped, so nothing done during the texts advances the goal.
    /// </summary>
    public void OnActionPerformed()
    {
        if (tutorialStage == TutorialStage.During)
            LessonState?.OnActionPerformed();
    }

    /// <summary>
    /// A kill is a goal only when reflecting or parrying; the other lessons ignore it.
    /// </summary>
    public void OnPlayerKilled()
    {
        if (LessonState is GameManagerState_TutorialReflect or GameManagerState_TutorialParry)
            OnActionPerformed();
    }

    public void OnAnimationComplete(string animationName)
    {
        if (animationName == "transition_enter")
        {
            StartTask(ChangeBoard());
        }
        else if (animationName == "transition_exit")
        {
            transitionAnimator!.GameObject.SetActive(false);
            StartLesson();
        }
    }

    /// <summary>
    /// Fades the tutor's figure alone; the text box stays readable during solo practice.
    /// </summary>
    public void SetAlpha(float value) => tutorCharacter.Color = Color.White.WithAlpha(value);

    /// <summary>Returns to the world map without recording anything.</summary>
    public void AbortTutorial()
    {
        TouchController.Select(TouchController.ControlsType.Flow);
        TouchController.Hide();
        GameScreenManager.instance.AbortTutorial();
    }

    private void CreateOverlays()
    {
        tutorialTextHandler = Resources.Instantiate<TutorialTextHandler>("Tutorial/TutorialText", Game.overlayLayer);
        tutorCharacter = tutorialTextHandler.RequireInChildren<Skeleton>();

        HudManager.instance.uiRaycaster.ReferenceSize = new Vector2(Screen.Width, Screen.Height);
        tutorialInputHUD = Resources.Instantiate<TutorialInputHUD>("Tutorial/TutorialInputOnHUD", HudCanvas);
        tutorialInputHUD.Transform.SetAsFirstSibling();
    }

    private static void SetTutorialState(TutorialState lesson)
    {
        // Only the method is picked here and it is called below, so an unknown name throws before
        // the game's state changes.
        Action<FSMData?> enter = lesson.name switch
        {
            "move" => Game.SetState<GameManagerState_TutorialMove>,
            "drop_bomb" => Game.SetState<GameManagerState_TutorialDrop>,
            "reflect" => Game.SetState<GameManagerState_TutorialReflect>,
            "shield" => Game.SetState<GameManagerState_TutorialShield>,
            "parry" => Game.SetState<GameManagerState_TutorialParry>,
            "stun" => Game.SetState<GameManagerState_TutorialStun>,
            _ => throw new InvalidOperationException($"There is no lesson called \"{lesson.name}\"."),
        };
        enter(null);
    }

    /// <summary>
    /// Shows the first text at once, so each batch needs at least one entry; an empty array throws.
    /// </summary>
    private void BeginTexts(TutorialStage stage, TextToShow[] texts)
    {
        tutorialStage = stage;
        currentTextIndex = 0;
        Show(texts[0]);
        ShowArrowContinue(true);
    }

    /// <summary>
    /// Answers false, leaving the index alone, once the last text is up. With three texts,
    /// BeginTexts shows index 0, two calls show 1 and 2, and the third answers false.
    /// </summary>
    private bool ShowNextText(TextToShow[] texts)
    {
        if (currentTextIndex + 1 >= texts.Length)
            return false;

        Show(texts[++currentTextIndex]);
        return true;
    }

    private void Show(TextToShow text)
    {
        if (!tutorialTextHandler.GameObject.ActiveSelf)
            tutorialTextHandler.Open();
        tutorialTextHandler.Say(Localization.Get(text.textToShow));
        // The face is set only when it differs, so a looping one runs on across pages.
        if (tutorCharacter.AnimationName != text.dunkoFace)
            tutorCharacter.SetAnimation(text.dunkoFace, true);
    }

    private void ShowArrowContinue(bool b) => tutorialTextHandler.arrowContinueTextRT.GameObject.SetActive(b);

    private void EndTutorial()
    {
        // With six lessons, index 5 is the last: 5 + 1 reaches the length and the tutorial ends
        // without a transition.
        if (currentTutorialIndex + 1 >= tutorialStates.Length)
        {
            ExitTutorial();
            return;
        }

        // Created at the first change of board, then hidden and reused for later ones.
        transitionAnimator ??= Resources.Instantiate<Animator>("Tutorial/TutorialTransition", HudCanvas);
        transitionAnimator.GameObject.SetActive(true);
        transitionAnimator.Play("enter");
    }

    /// <summary>
    /// Clears the old board and its players, then builds the next after a frame's end. The old
    /// level's configuration must go before CreateLevel runs.
    /// </summary>
    private IEnumerator<Wait> ChangeBoard()
    {
        var level = Level.instance;
        tutorialTextHandler.GameObject.SetActive(false);
        level.RemoveAllTileObjects();
        level.levelConfig.GameObject.Destroy();
        level.ResetLevel();
        level.RemoveBrokenTiles();
        level.RemoveFrontTiles();
        foreach (var player in Game.players)
            player.GameObject.Destroy();
        Game.players.Clear();
        yield return Wait.EndOfFrame;

        // Moved on only now, so Current names the finished lesson throughout the teardown and the
        // new one from here.
        currentTutorialIndex++;
        level.CreateLevel(Current.levelToUse);
        level.SortLayers();
        // Path search is prepared again because the board it served has been replaced.
        MatchSetup.PreparePathSearch();
        transitionAnimator!.Play("exit");
    }

    private void ExitTutorial()
    {
        var persistence = Persistence.instance;
        // A negative answer is the only case that writes 0, so progress already stored, say 3, is
        // not lowered.
        if (persistence.LoadHighestLevelForWorld(TutorialWorld) < 0)
            persistence.SaveHighestLevelForWorld(TutorialWorld, 0);
        // Both flags are set before AbortTutorial leaves, since that path records nothing itself.
        persistence.backFromLevel = true;
        persistence.levelWon = true;
        AbortTutorial();
    }
}
