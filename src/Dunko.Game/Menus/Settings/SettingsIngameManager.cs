namespace Dunko.Game.Menus;

/// <summary>The pause pop-up of a match: the two volumes, back to the game and back to the menu.</summary>
public sealed class SettingsIngameManager : SettingsPanel
{
    private const int MusicOption = 0;
    private const int SfxOption = 1;
    private const int GameOption = 2;
    private const int MenuOption = 3;

    public GameManagerState_Pause? gameManagerState;
    public bool inputEnabled = true;

    /// <summary>Opens the pop-up for the match's pause state, or for none in the tutorial.</summary>
    public void SetState(GameManagerState_Pause? state)
    {
        gameManagerState = state;
        inputEnabled = true;
        LoadVolumes();
        ApplyVolumes();
        SoundManager.Play(s => s.SFX_OPEN_PAUSE);
        HudManager.instance.uiRaycaster.ReceivesPointer = true;
        TouchController.Hide();
    }

    public override void ReceiveInput(string inputName)
    {
        if (!inputEnabled || TurnPage(inputName))
            return;

        if (inputName is "cancel" or "Shield")
        {
            BackToGame();
            return;
        }

        OnOption(inputName == "Bomb" ? "accept" : inputName);
        SetFocus(currentOptionIndex);
    }

    public void BackToGame()
    {
        // A click must not resume a match that is already being left.
        if (!inputEnabled)
            return;

        MenuServices.RevealTouchControls();
        inputEnabled = false;
        HudManager.instance.uiRaycaster.ReceivesPointer = false;
        if (Persistence.instance.isOnlineMatch || TutorialManager.instance.Exists())
            GameScreenManager.instance.HidePauseMenu();
        else
            gameManagerState?.BackToGame();
    }

    public void BackToMenu()
    {
        if (!inputEnabled)
            return;

        inputEnabled = false;
        if (TutorialManager.instance.Exists())
            TutorialManager.instance.AbortTutorial();
        else
            gameManagerState?.BackToMenu();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        pages = 1;

        // The tutorial reuses one pop-up, whose option has to follow the marker back to the top.
        currentOptionIndex = MusicOption;
        SetFocus(currentOptionIndex);
    }

    private void OnOption(string inputName)
    {
        switch (currentOptionIndex, inputName)
        {
            case (GameOption, "accept"):
                BackToGame();
                break;
            case (MenuOption, "accept"):
                BackToMenu();
                break;
            case (MusicOption, "Left" or "Right"):
                ChangeMusicVolume(Cycle.SidewaysStep(inputName) * VolumeStep);
                break;
            case (SfxOption, "Left" or "Right"):
                ChangeSfxVolume(Cycle.SidewaysStep(inputName) * VolumeStep);
                break;
            default:
                currentOptionIndex = OptionAfter(inputName);
                break;
        }
    }

    // The volumes lie one above the other, with the two buttons side by side below them.
    private int OptionAfter(string inputName) => (currentOptionIndex, inputName) switch
    {
        (MusicOption, "Up") or (GameOption, "Right") => MenuOption,
        (MusicOption, "Down") or (GameOption or MenuOption, "Up") => SfxOption,
        (SfxOption, "Down") or (MenuOption, "Left") => GameOption,
        (SfxOption, "Up") or (GameOption, "Down") or (MenuOption, "Right" or "Down") => MusicOption,
        _ => currentOptionIndex,
    };
}
