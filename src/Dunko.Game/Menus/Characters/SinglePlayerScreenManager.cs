/*
 * Takes the player through two stages, tracked by selectionState: a bird, then an egg.
 * OnButtonPressed hands each command to the method of the current stage. Moving between stages
 * switches the controls off and starts animations; the names reported to OnAnimationComplete then
 * open the stage and switch the controls on again. Confirming an egg saves both choices, and the
 * later report cable_end loads the map.
 */
namespace Dunko.Game.Menus;

/// <summary>The story's first choice: one of the four birds, then the egg it carries.</summary>
public sealed class SinglePlayerScreenManager : ScreenManager
{
    private const int CharacterCount = 4;
    private const int CharacterStage = 0;
    private const int EggStage = 1;

    public static SinglePlayerScreenManager instance = null!;

    public Animator ojoAnimator = null!;
    public Animator dunkoAnimator = null!;
    public Animator bombAnimator = null!;
    public Animator bgAnimator = null!;
    public Animator dunkoContainer = null!;
    public GameObject chooseEgg = null!;
    public Text chooseDunko_txt = null!;
    public GameObject barra = null!;
    public bool controlsEnabled;
    /// <summary>
    /// Counts from 1, because the number goes straight into animation names such as dunko1_idle and
    /// is saved as the playerId. eggPosition counts from 0, as an array index.
    /// </summary>
    public int dunkoPosition = 1;
    public int eggPosition;
    public int selectionState;
    public Animator cableBackAnimator = null!;
    public Animator cableFrontAnimator = null!;
    public Animator cableFrontFxAnimator = null!;
    public Animator cableBackFxAnimator = null!;
    /// <summary>
    /// The length sets how many eggs Left and Right step through, so iconSprites needs an entry for
    /// each name. StoryEggs.TypeAt knows only indices 0 and 1; a third egg would be saved as
    /// Normal.
    /// </summary>
    public string[] bombNames = ["remote", "drill"];
    public Sprite[] iconSprites = [];
    public Image bombIcon = null!;
    public Animator tooltipAnimator = null!;
    public Text tooltipText = null!;
    public Text eggName_txt = null!;
    public GameObject[] selectDunkoButtons = [];
    public GameObject backBtn = null!;
    public GameObject okBtn = null!;

    /// <summary>
    /// The screen being ready is not enough: controlsEnabled is false while a change of stage is
    /// being animated, which keeps a second press from starting another change.
    /// </summary>
    public override bool TakesInput => screenReady && controlsEnabled && !ControllersManager.IsBlockingMenus;

    public override void OnScreenReady()
    {
        base.OnScreenReady();
        // With no transition manager present, the step that marks the screen ready and starts the
        // eye animation is called directly.
        if (!TransitionManager.instance.Exists())
            TransitionOutComplete();
        MenuServices.EnsureSoundManager();
    }

    public override void TransitionOutComplete()
    {
        screenReady = true;
        ojoAnimator.Show("ojo");
    }

    /// <summary>Resets the screen, out of sight, for its next visit.</summary>
    public override void TransitionInComplete()
    {
        dunkoAnimator.Play("dunko1_idle");
        bgAnimator.Play("idle");
        chooseEgg.SetActive(false);
        ShowCaption(false);
        cableFrontAnimator.Play("CableFrontIdle");
        cableBackAnimator.Play("CableBackIdle");
        cableFrontFxAnimator.Play("CableFrontFxIdle");
        cableBackFxAnimator.Play("CableFrontFxIdle");
        dunkoContainer.Play("idle");
    }

    /// <summary>
    /// Drives the screen as a chain, where one report starts the next step. The opening runs from
    /// ojo through zoom_out to eye_zoom_out, which gives the player control; container_zoom_out and
    /// container_zoom_in finish the moves to the egg stage and back.
    /// </summary>
    public override void OnAnimationComplete(string animationName)
    {
        base.OnAnimationComplete(animationName);
        switch (animationName)
        {
            case "ojo":
                ojoAnimator.Hide();
                dunkoAnimator.GameObject.SetActive(true);
                break;
            case "zoom_out":
                dunkoContainer.Play("eye_zoom_out");
                break;
            case "eye_zoom_out":
                ShowCaption(true);
                dunkoAnimator.Play("dunko1_idle");
                OpenCharacterStage();
                TouchController.Show(TouchController.ControlsType.Flow);
                break;
            case "container_zoom_out":
                OpenEggStage();
                break;
            case "container_zoom_in":
                OpenCharacterStage();
                break;
            case "dunko1_arrive" or "dunko2_arrive" or "dunko3_arrive" or "dunko4_arrive":
                // Settles the bird that has just arrived: dunko3_arrive is followed by
                // dunko3_idle.
                dunkoAnimator.Play(animationName.Replace("_arrive", "_idle"));
                break;
            case "play_sfx_egg_enters":
                SoundManager.Play(s => s.SFX_EGG_ENTERS_DUNKO);
                break;
            case "play_sfx_cable_out":
                SoundManager.Play(s => s.SFX_POP);
                break;
            case "cable_end":
                LoadScene(SceneNames.Map, Dark, White, false);
                break;
        }
    }

    public override void OnButtonPressed(string actionName, int playerID)
    {
        // The settings get the button before TakesInput is checked, so they can still receive it
        // while this screen's own controls are off.
        if (ForwardToSettings(actionName) || !TakesInput)
            return;

        if (actionName == "Start")
            OpenSettings();
        else if (selectionState == CharacterStage)
            OnCharacterCommand(actionName);
        else if (selectionState == EggStage)
            OnEggCommand(actionName);
    }

    public void EnableControls() => controlsEnabled = true;

    public void DisableControls() => controlsEnabled = false;

    public void ShowDunko(int index)
    {
        dunkoAnimator.Play($"dunko{index}_arrive");
        SoundManager.Play(s => s.SFX_CHANGE_DUNKO);
    }

    public void ShowBomb(int index)
    {
        bombAnimator.Play(bombNames[index]);
        RefreshText();
        SoundManager.Play(s => s.SFX_CHANGE_OPTION);
    }

    public void ShowSelectDunkoButtons(bool show)
    {
        foreach (var button in selectDunkoButtons)
            button.SetActive(show);
        // Only ever shown here, not hidden: the OK button is still needed in the egg stage, and
        // ConfirmEgg takes it away.
        if (show)
            okBtn.SetActive(true);
    }

    public void StartAlphaBG(bool fade)
    {
        bgAnimator.Play(fade ? "fade" : "enter");
        cableFrontAnimator.GameObject.SetActive(true);
    }

    public void SetTooltipText() => tooltipText.Key = StoryEggs.DescriptionKey(eggPosition);

    /// <summary>Shows the name, description and icon of the current egg. The texts follow the language by themselves.</summary>
    public void RefreshText()
    {
        SetTooltipText();
        eggName_txt.Key = StoryEggs.NameKey(eggPosition);
        bombIcon.Sprite = iconSprites[eggPosition];
    }

    /// <summary>
    /// Replaces the whole list, so the story starts with exactly one player whatever was stored
    /// before.
    /// </summary>
    public void SavePlayerData() => Persistence.instance.playersData =
        [new PlayerData { playerId = dunkoPosition, bombType = StoryEggs.TypeAt(eggPosition) }];

    /// <summary>
    /// Puts the choices back to bird 1 and egg 0 with the controls off; the opening animations turn
    /// them on. RefreshText comes last because it reads eggPosition.
    /// </summary>
    protected override void OnEnable()
    {
        instance = this;
        cableFrontAnimator.Hide();
        dunkoAnimator.Hide();
        selectionState = CharacterStage;
        controlsEnabled = false;
        dunkoPosition = 1;
        eggPosition = 0;
        RefreshText();
    }

    private void OnCharacterCommand(string actionName)
    {
        switch (actionName)
        {
            case "accept":
                // Off until container_zoom_out is reported. selectionState changes at once, but
                // the egg commands stay out of reach until then.
                controlsEnabled = false;
                selectionState = EggStage;
                StartAlphaBG(true);
                dunkoContainer.Play("zoom_out");
                dunkoAnimator.Play($"dunko{dunkoPosition}_cable");
                SoundManager.Play(s => s.SFX_CONFIRM);
                ShowSelectDunkoButtons(false);
                break;
            case "Left" or "Right":
                // The birds count from 1 and Cycle.Step from 0, hence the shift both ways: bird 4
                // goes in as 3, and a result of 0 comes out as bird 1.
                dunkoPosition = Cycle.Step(dunkoPosition - 1, Cycle.SidewaysStep(actionName), CharacterCount) + 1;
                ShowDunko(dunkoPosition);
                break;
        }
    }

    private void OnEggCommand(string actionName)
    {
        switch (actionName)
        {
            case "accept":
                ConfirmEgg();
                break;
            case "cancel":
                BackToCharacters();
                break;
            case "Special":
                // The tooltip's parent is what gets switched, so the whole description panel comes
                // and goes. The egg is replayed in both cases.
                var description = tooltipAnimator.Transform.Parent!.GameObject;
                description.SetActive(!description.ActiveSelf);
                ShowBomb(eggPosition);
                break;
            case "Left" or "Right":
                eggPosition = Cycle.Step(eggPosition, Cycle.SidewaysStep(actionName), bombNames.Length);
                ShowBomb(eggPosition);
                break;
        }
    }

    /// <summary>
    /// Nothing here loads the map: that waits for cable_end. The controls stay off meanwhile, so
    /// the saved choice can't be changed or confirmed twice.
    /// </summary>
    private void ConfirmEgg()
    {
        cableBackAnimator.Play("CableBackPlay");
        cableFrontAnimator.Play("CableFrontPlay");
        cableFrontFxAnimator.Play("play");
        cableBackFxAnimator.Play("play");
        backBtn.SetActive(false);
        okBtn.SetActive(false);
        dunkoAnimator.Play($"dunko{dunkoPosition}_egg");
        SavePlayerData();
        controlsEnabled = false;
        SoundManager.Play(s => s.SFX_CONFIRM);
        SoundManager.Play(s => s.SFX_EGG_IN_CABLE);
        TouchController.Hide();
    }

    /// <summary>
    /// Keeps dunkoPosition and eggPosition, so the same bird arrives again and a return to the egg
    /// stage shows the same egg. The controls come back with container_zoom_in.
    /// </summary>
    private void BackToCharacters()
    {
        controlsEnabled = false;
        backBtn.SetActive(false);
        selectionState = CharacterStage;
        StartAlphaBG(false);
        dunkoContainer.Play("zoom_in");
        chooseEgg.SetActive(false);
        dunkoAnimator.Play($"dunko{dunkoPosition}_arrive");
        SoundManager.Play(s => s.SFX_BACK);
    }

    private void OpenCharacterStage()
    {
        controlsEnabled = true;
        ShowSelectDunkoButtons(true);
    }

    private void OpenEggStage()
    {
        chooseEgg.SetActive(true);

        // Showing the panel restarts the egg's picture, which has to be the egg last chosen.
        bombAnimator.Play(bombNames[eggPosition]);
        controlsEnabled = true;
        backBtn.SetActive(true);
    }

    private void ShowCaption(bool show)
    {
        chooseDunko_txt.GameObject.SetActive(show);
        barra.SetActive(show);
    }
}
