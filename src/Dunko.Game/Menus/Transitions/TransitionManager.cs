namespace Dunko.Game.Menus;

/// <summary>The overlay that covers a change of screen or scene. It lives for one change, and outlives the scene.</summary>
public sealed class TransitionManager : Component
{
    public const int DarkColorId = 0;
    public const int WhiteColorId = 1;

    private const float MinimumLoadingSeconds = 2;
    private const float RestSeconds = 1;
    private const float HeldProgress = 0.9f;
    private const float BarStart = 0.1f;
    private const float BarAfterEmptyScene = 0.25f;

    public static TransitionManager instance = null!;

    public Animator animator = null!;
    public string sceneName = "";
    public float minTimer;
    public Color white = Color.White;
    public Color dark = Color.Black;
    public bool colorTransition;
    public bool simpleFadeTransition;
    public Image transitionImg = null!;
    public Skeleton skeletonGraphic = null!;
    public GameObject loaderScreen = null!;
    public Image barFill = null!;
    public Sprite[] loaderImgs = [];
    public Image currentLoaderImg = null!;

    public void SetTransitionColor(int colorId)
    {
        var color = colorId == WhiteColorId ? white : dark;
        transitionImg.Color = color;
        skeletonGraphic.Color = color;
    }

    public void PlayOut() => Uncover("out");

    public void PlayOutGame()
    {
        SetTransitionColor(DarkColorId);
        Uncover("out_game");
    }

    public void EnableLoaderScreen()
    {
        // Drawn in any case, so that a seeded run goes on as it did before the story's worlds had pictures of their own.
        var anyPicture = Rng.Pick(loaderImgs);
        currentLoaderImg.Sprite = StoryWorldPicture() ?? anyPicture;
        loaderScreen.SetActive(true);
    }

    /// <summary>Into and out of a story level, the picture of that level's world; the pictures are in the worlds' order.</summary>
    private Sprite? StoryWorldPicture()
    {
        var story = Persistence.instance;
        bool inStory = story.Exists() && story.gameMode == GameMode.SinglePlayer;
        return inStory && story.worldSelected >= 1 && story.worldSelected <= loaderImgs.Length
            ? loaderImgs[story.worldSelected - 1]
            : null;
    }

    public void ShowTransition(bool value) => skeletonGraphic.GameObject.SetActive(value);

    /// <summary>The new scene is ready: covers the loading screen.</summary>
    public void FadeIn()
    {
        barFill.Fill = 1;
        ShowTransition(true);
        animator.Play("transition_fade_in_game");
        SoundManager.Play(s => s.SFX_TRANSITION_CROSS_IN);
        skeletonGraphic.SetAnimation("entrada", false);
    }

    public void ShowScene()
    {
        if (sceneName == SceneNames.Game)
            animator.Play("transition_out_final");
        else if (sceneName == SceneNames.Results)
            StartTask(CallResultsExit());
        else
            CallExit();
    }

    public void CallExit() => UncoverMenu(WhiteColorId);

    public void OnAnimationComplete(string animationName)
    {
        switch (animationName)
        {
            case "transition_game_end":
                EnableLoaderScreen();
                PlayOutGame();
                break;
            case "transition_cross_out_end_game":
                ShowTransition(false);
                OnEnterCompleted(Persistence.instance.sceneToLoad!);
                break;
            case "transition_fade_in_game":
                ShowScene();
                break;
            case "transition_out_final":
                OnExitCompleted();
                break;
        }
    }

    public void AnimationComplete(string eventName)
    {
        if (eventName == "transition_in")
            OnEnterCompleted(sceneName);
        else if (eventName == "transition_out")
            OnExitCompleted();
    }

    /// <summary>The plain way in: a fade, at whose end the scene loads.</summary>
    public void Enter(string target)
    {
        animator.Play("transition_in");
        sceneName = target;
    }

    public void Exit()
    {
        SoundManager.Play(s => s.SFX_TRANSITION);
        animator.Play("transition_out");
    }

    public void OnEnterCompleted(string target) => StartTask(LoadAsyncScene(target));

    public void OnExitCompleted() => GameObject.Destroy();

    protected override void OnCreate()
    {
        // The tutorial can be left before its own overlay has gone, whose last events would then end this one.
        if (instance.Exists())
        {
            instance.GameObject.SetActive(false);
            instance.GameObject.Destroy();
        }

        instance = this;
        GameObject.KeepAcrossScenes();
    }

    protected override void OnEnable() => animator = RequireInChildren<Animator>();

    private IEnumerator<Wait> CallResultsExit()
    {
        yield return Wait.NextFrame;
        UncoverMenu(DarkColorId);
    }

    private void UncoverMenu(int colorId)
    {
        SetTransitionColor(colorId);
        loaderScreen.SetActive(false);
        Uncover("fade_out_full");
    }

    private void Uncover(string clip)
    {
        animator.Play(clip);
        if (!simpleFadeTransition)
            skeletonGraphic.SetAnimation("salida", false);
        SoundManager.Play(s => s.SFX_TRANSITION_CROSS_OUT);
    }

    private IEnumerator<Wait> LoadAsyncScene(string target)
    {
        var barLow = BarStart;
        if (target == SceneNames.Game || SceneManager.Active.Name == SceneNames.Game)
        {
            yield return Wait.For(StartTask(ReleaseOldScene()));
            barLow += BarAfterEmptyScene;
        }

        var load = SceneManager.Load(target);
        load.AllowActivation = false;
        sceneName = target;
        while (!load.IsDone && !load.AllowActivation)
        {
            barFill.Fill = Maths.Lerp(barLow, 1, load.Progress);
            if (load.Progress >= HeldProgress && minTimer > MinimumLoadingSeconds)
                load.AllowActivation = true;
            else
                minTimer += Time.Delta;
            yield return Wait.NextFrame;
        }

        // A menu scene calls FadeIn itself, once it has been built.
        if (target is SceneNames.Game or ScreenManager.MULTIPLAYER_INGAME_SCENE_NAME
            or ScreenManager.MULTIPLAYER_LOBBY_SCENE_NAME)
            FadeIn();
        minTimer = 0;
    }

    /// <summary>Passes through the empty scene, so that a match and a menu are never in memory together.</summary>
    private IEnumerator<Wait> ReleaseOldScene()
    {
        var load = SceneManager.Load(SceneNames.Empty);
        while (!load.IsDone)
        {
            barFill.Fill = Maths.Lerp(BarStart, BarAfterEmptyScene, load.Progress);
            minTimer += Time.Delta;
            yield return Wait.NextFrame;
        }

        GC.Collect();
        yield return Wait.Seconds(RestSeconds);
    }
}
