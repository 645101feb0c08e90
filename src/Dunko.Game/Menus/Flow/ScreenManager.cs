namespace Dunko.Game.Menus;

/// <summary>Base of every screen: takes the players' commands and starts the changes away from the screen.</summary>
public class ScreenManager : Component
{
    public const string MULTIPLAYER_LOBBY_SCENE_NAME = "multiplayer_lobby";
    public const string MULTIPLAYER_INGAME_SCENE_NAME = "game_online";
    public const string PRELOADER_SINGLE_SCENE = "preloader_single_scene";

    protected const int Dark = TransitionManager.DarkColorId;
    protected const int White = TransitionManager.WhiteColorId;

    public bool screenReady;
    public string sceneNameToLoad = "";
    public bool settingsShowing;

    /// <summary>Whether a command or a click may act on the screen right now.</summary>
    public virtual bool TakesInput => screenReady;

    public static bool IsMainPlayerButtonDown(string actionId) => Inputs.PlayerCount > 0 && Inputs.Player(0).IsHeld(actionId);

    /// <summary>The screen has arrived: uncovers it and starts listening.</summary>
    public virtual void OnScreenReady()
    {
        PlayOverlayOut();
        AddInputListeners();
    }

    /// <summary>Receives the events of overlays and of animators that carry an <see cref="AnimatorCallbackHandler"/>.</summary>
    public virtual void OnAnimationComplete(string animationName)
    {
        if (animationName == "transition_cross_end")
        {
            StartTask(SwitchUnderCover());
        }
        else if (animationName == "transition_cross_out_end")
        {
            FlowManager.instance.transitionAnimator = null;
            TransitionManager.instance.GameObject.Destroy();
            TransitionOutComplete();
        }
    }

    /// <summary>The overlay has gone and the screen is in view.</summary>
    public virtual void TransitionOutComplete()
    {
    }

    /// <summary>The switch away from this screen has started under the overlay.</summary>
    public virtual void TransitionInComplete()
    {
    }

    public virtual void OnButtonPressed(string actionName, int playerID)
    {
    }

    public virtual void OnButtonPressedBeforeScreenIsReady(string actionName, int playerID)
    {
    }

    /// <summary>Receives the events of animators that carry the board's animation relay.</summary>
    public virtual void AnimationComplete(string animationName)
    {
    }

    public virtual void EnableInput()
    {
    }

    public void AddInputListeners()
    {
        // A screen can be readied twice in a row, and must still hear each press once.
        RemoveInputListeners();
        for (var id = 0; id < Inputs.PlayerCount; id++)
            Inputs.Player(id).Pressed += OnKeyPressed;
    }

    public void RemoveInputListeners()
    {
        for (var id = 0; id < Inputs.PlayerCount; id++)
            Inputs.Player(id).Pressed -= OnKeyPressed;
    }

    public void ExitScreen() => RemoveInputListeners();

    /// <summary>A command from an on-screen button, which counts as the first player's.</summary>
    public void SendInput(string actionName) => OnKeyPressed(new InputEvent(actionName, 0));

    /// <summary>Changes to another screen of the same menu scene.</summary>
    public void LoadScene(string sceneName, int colorFirst, int colorSecond, bool simpleFade)
    {
        StopTakingCommands();
        sceneNameToLoad = sceneName;
        CreateTransitionCross(colorFirst, colorSecond, simpleFade);
    }

    public void CreateTransitionCross(int colorFirst, int colorSecond, bool simpleFade)
    {
        var overlay = Resources.Instantiate<TransitionManager>(simpleFade ? "TransitionScreenFade" : "TransitionCross");
        if (!simpleFade)
            overlay.SetTransitionColor(colorFirst);

        FlowManager.instance.transitionAnimator = overlay.animator;
        FlowManager.instance.transitionOutColor = colorSecond;
        SoundManager.Play(s => s.SFX_TRANSITION_CROSS_IN);
    }

    public void LoadPlayScene() => LoadOldScene(SceneNames.Game, false);

    /// <summary>Goes to the online lobby in a build that has one; otherwise the screen stays as it is.</summary>
    public void LoadOnlineMultiplayerLobby()
    {
        if (SceneManager.Exists(MULTIPLAYER_LOBBY_SCENE_NAME))
            LoadOldScene(MULTIPLAYER_LOBBY_SCENE_NAME, false);
    }

    /// <summary>Changes to another scene by way of the loading screen.</summary>
    public void LoadOldScene(string sceneName, bool fromGame)
    {
        StopTakingCommands();
        CreateTransition(sceneName, fromGame);
    }

    public void AbortTutorial()
    {
        if (Persistence.instance.Exists())
        {
            // The menus count characters from 1, the match from 0.
            if (Persistence.instance.playersData is [var mainPlayer, ..])
                mainPlayer.playerId++;
            Persistence.instance.backFromLevel = true;
        }

        LoadOldScene(SceneNames.Map, false);
    }

    public void CreateTransition(string sceneName, bool fromGame)
    {
        Log.Info($"Changing to {sceneName}, fromGame: {fromGame}");
        Persistence.instance.sceneToLoad = sceneName;
        sceneNameToLoad = sceneName;

        var overlay = Resources.Instantiate<TransitionManager>("Transition");
        overlay.animator.Play("transition_game");
        if (GameManager.instance.Exists() && GameConfig.instance.isTutorial)
            overlay.SetTransitionColor(Dark);
        SoundManager.Play(s => s.SFX_TRANSITION_CROSS_IN);
    }

    public void OpenSettings()
    {
        settingsShowing = true;
        FlowManager.instance.loadMultipleScenes!.OpenPopUp(nameof(PopUpUIID.settings1));
        PopUpSettingsManager.instance.EnterAnimation();
    }

    /// <summary>The on-screen settings button.</summary>
    public void CallOpenSettings()
    {
        if (TakesInput && !settingsShowing)
            OpenSettings();
    }

    /// <summary>Hands the command to the settings pop-up while that is open, and says whether it did.</summary>
    protected bool ForwardToSettings(string actionName)
    {
        if (!settingsShowing)
            return false;

        PopUpSettingsManager.instance.ReceiveInput(actionName);
        return true;
    }

    protected override void OnDestroy() => RemoveInputListeners();

    private void OnKeyPressed(InputEvent press)
    {
        if (screenReady)
            OnButtonPressed(press.Action, press.PlayerId);
        else
            OnButtonPressedBeforeScreenIsReady(press.Action, press.PlayerId);
    }

    private void StopTakingCommands()
    {
        screenReady = false;
        RemoveInputListeners();
    }

    private static void PlayOverlayOut()
    {
        var overlay = TransitionManager.instance;
        if (!overlay.Exists())
            return;

        if (overlay.simpleFadeTransition)
        {
            overlay.PlayOut();
        }
        else if (overlay.colorTransition && FlowManager.instance.transitionAnimator.Exists())
        {
            overlay.SetTransitionColor(FlowManager.instance.transitionOutColor);
            overlay.PlayOut();
        }
    }

    private IEnumerator<Wait> SwitchUnderCover()
    {
        while (!FlowManager.instance.loadMultipleScenes.Exists())
            yield return Wait.NextFrame;

        FlowManager.instance.loadMultipleScenes!.GoToScreen(sceneNameToLoad, true);
        sceneNameToLoad = "";
        TransitionInComplete();
    }
}
