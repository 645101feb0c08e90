/*
 * Sends each button press to one of three places, tried in this order: the popup for a lost
 * server, the open pause panel, or the opening of that panel. Two flags, isMatchEndPopupShowing
 * and menuShowing, hold that choice, so whatever shows or hides a panel must keep them in step.
 * Opening the panel in the tutorial switches the main player's input off, and HidePauseMenu books
 * its return after a short delay. Outside the tutorial Pupil is null, and the input steps do
 * nothing.
 */
namespace Dunko.Game.Match;

/// <summary>The match scene's screen. It leaves the scene, and provides the pause panel of the tutorial.</summary>
public sealed class GameScreenManager : ScreenManager
{
    /// <summary>Long enough that the press which closed the panel does not reach the character.</summary>
    private const float SecondsBeforeInput = 0.1f;

    public static GameScreenManager instance = null!;

    public GameObject serverDisconnectedPopup = null!;
    public bool menuShowing;

    private GameObject? settingsGO;
    private SettingsIngameManager settingsManager = null!;
    private bool isMatchEndPopupShowing;
    /// <summary>
    /// True when the input was already off for another reason before the panel opened; closing the
    /// panel then leaves it off.
    /// </summary>
    private bool inputWasOff;
    private TimedTask? inputReturn;

    /// <summary>
    /// Looked up at each use, so the delayed return of input reaches whoever is the main player by
    /// then.
    /// </summary>
    private static Player? Pupil => TutorialManager.instance.Exists() ? GameManager.instance.MainPlayer : null;

    /// <summary>The next lesson's character would be born with its input on, behind the panel.</summary>
    private static bool IsChangingLesson =>
        TutorialManager.instance.Exists() && TutorialManager.instance.tutorialStage == TutorialStage.Transition;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    public void SetInputListener()
    {
        AddInputListeners();
        screenReady = true;
    }

    public override void OnButtonPressed(string actionName, int playerID)
    {
        if (isMatchEndPopupShowing)
        {
            if (actionName == "accept")
                LeaveForLobby();
        }
        else if (menuShowing)
        {
            if (actionName == "Start")
                settingsManager.BackToGame();
            else
                settingsManager.ReceiveInput(actionName);
        }
        else if (actionName == "Start" && !IsChangingLesson)
        {
            CreatePauseMenu();
            TakeInputAway();
        }
    }

    public override void OnButtonPressedBeforeScreenIsReady(string actionName, int playerID)
    {
        // Only the popup takes presses this early, so a lost connection can be confirmed even if
        // SetInputListener has not run yet.
        if (isMatchEndPopupShowing)
            OnButtonPressed(actionName, playerID);
    }

    public void CreatePauseMenu()
    {
        var hud = HudManager.instance;
        // The panel is built at the first pause and reused afterwards; HidePauseMenu only
        // deactivates it.
        settingsGO ??= Resources.Instantiate("HUD/Settings_ingame", hud.Transform);
        settingsManager = settingsGO.RequireInChildren<SettingsIngameManager>(includeInactive: true);
        if (Persistence.instance.isOnlineMatch)
            hud.Transform.SetAsLastSibling();
        else
            settingsGO.Transform.LocalScale = new Vector2(TutorialManager.PanelScale);

        menuShowing = true;
        settingsGO.SetActive(true);
        settingsManager.SetState(null);
        settingsManager.animator.Play("Settings_enter_right");
    }

    public void HidePauseMenu()
    {
        settingsGO?.SetActive(false);
        menuShowing = false;
        if (!inputWasOff)
            inputReturn = After(SecondsBeforeInput, () => Pupil?.EnableInput());
    }

    public void ShowServerDisconnected()
    {
        serverDisconnectedPopup.SetActive(true);
        isMatchEndPopupShowing = true;
        AddInputListeners();
    }

    public void OnOnlineGameReady()
    {
        Persistence.instance.isOnlineMatch = true;
        SetInputListener();
    }

    public void OnOnlineGameDestroyed() => RemoveInputListeners();

    public void CallLoadScreen(string sceneName) => LoadScene(sceneName, 0, 0, false);

    private void TakeInputAway()
    {
        if (Pupil is not { } pupil)
            return;

        // Input that is only off because the panel closed a moment ago still has to come back.
        inputWasOff = !pupil.inputEnabled && inputReturn is not { IsRunning: true };
        // Without this, closing and reopening the panel within 0.1 seconds would let the earlier
        // task switch the input on behind the open panel.
        inputReturn?.Stop();
        pupil.DisableInput();
    }

    private void LeaveForLobby()
    {
        serverDisconnectedPopup.SetActive(false);
        RemoveInputListeners();
        SceneManager.Load(MULTIPLAYER_LOBBY_SCENE_NAME);
    }
}
