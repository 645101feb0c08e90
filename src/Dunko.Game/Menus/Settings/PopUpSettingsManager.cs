/*
 * Runs the settings pop-up that lies over a menu screen. EnterAnimation prepares it, ReceiveInput
 * handles commands until Close clears the screen's settingsShowing flag, and OnUpdate slides the
 * language strip towards scroll_to_lerp. On the first page, currentOptionIndex says which row has
 * the focus: numbers below MusicOption are languages, the two after them the volumes. Languages
 * and volumes are stored as soon as they change, so closing has nothing to save.
 */
using static Dunko.Game.Menus.LanguageLoader;

namespace Dunko.Game.Menus;

/// <summary>The menus' settings pop-up: language and volumes, the account, and the controls.</summary>
public sealed class PopUpSettingsManager : SettingsPanel
{
    /// <summary>
    /// The ten languages take 0 to 9, so the volumes start at 10. Another language would need both
    /// numbers moved, and the arrays that SetFocus indexes extended to match.
    /// </summary>
    private const int MusicOption = 10;
    private const int SfxOption = 11;
    private const float MusicDip = 0.4f;

    public static PopUpSettingsManager instance = null!;

    /// <summary>
    /// This is the order of the options on screen, not of the enum: BR is option 9 here but number
    /// 10 there. optionParents has to follow the same order.
    /// </summary>
    private static readonly languages[] LanguageOptions =
    [
        languages.en, languages.es, languages.fr, languages.de, languages.pt,
        languages.pl, languages.tr, languages.it, languages.ru, languages.BR,
    ];

    public SidewaysStrip languages_scroll = null!;
    public float scroll_to_lerp;
    public float scroll_velocity = 2;

    /// <summary>Marks the language in use, which the focus marker cannot do from another row or without a pad.</summary>
    public Transform languageTick = null!;

    public void EnterAnimation()
    {
        SoundManager.Play(s => s.SFX_OPEN_PAUSE);
        // Hiding comes before ShowPage, as the other way round the first page would be hidden too.
        foreach (var hiddenPage in pagesRT)
            hiddenPage.Require<Animator>().Play("hidden");
        ShowPage(0, "Settings_enter_right");

        setOptionIndexByLanguage();
        SetFocus(currentOptionIndex);
        RefreshLanguageTick();
        LoadVolumes();
        if (SoundManager.instance.Exists())
        {
            var music = SoundManager.instance.musicAudioSource;
            // The dip is taken from the current volume and stops at silence: 0.3 becomes 0, not
            // -0.1.
            music.Volume = Maths.Clamp01(music.Volume - MusicDip);
        }
    }

    public override void ReceiveInput(string inputName)
    {
        // The close button can be clicked again while the pop-up slides away.
        if (FlowManager.CurrentScreen is not { settingsShowing: true } screen || TurnPage(inputName))
            return;

        if (page == ExtrasPage)
            OnAccountPage(inputName);

        // On the account page accept presses the selected button, so there it must not close the
        // pop-up as it does elsewhere.
        if (inputName is "cancel" or "Start" || (inputName == "accept" && page != ExtrasPage))
            Close(screen);

        if (page != 0)
            return;

        if (currentOptionIndex < MusicOption)
            OnLanguageRow(inputName);
        else
            OnVolumeRow(inputName);
        // The row methods only change the index, so the marker is moved here, once, for both.
        SetFocus(currentOptionIndex);
    }

    /// <summary>Chooses a language of the row, by a step or by a click.</summary>
    public void SelectLanguage(int option)
    {
        currentOptionIndex = option;
        setLanguageByOptionIndex();
        scroll_to_lerp = Maths.Clamp01(option / (float)LanguageOptions.Length);
        RefreshLanguageTick();
    }

    public void OnLanguageClicked(int option)
    {
        SelectLanguage(option);
        SetFocus(option);
    }

    /// <summary>The arrows beside the language row.</summary>
    public void StepLanguage(int step)
    {
        // The index may stand on a volume, 10 or 11, which is no language to step from, so it is
        // first put back on the language in use.
        setOptionIndexByLanguage();
        OnLanguageClicked(Cycle.Step(currentOptionIndex, step, LanguageOptions.Length));
    }

    public void setOptionIndexByLanguage()
    {
        // A language without an option, such as Chinese, is not found and gives -1, which becomes
        // 0. The focus then starts on English, but nothing is stored.
        currentOptionIndex = Math.Max(0, Array.IndexOf(LanguageOptions, getSelectedLanguage()));
        scroll_to_lerp = Maths.Clamp01(currentOptionIndex / (LanguageOptions.Length - 1f));
    }

    public void setLanguageByOptionIndex()
    {
        // Ignores the volume rows, whose numbers lie beyond the end of the array.
        if (currentOptionIndex < LanguageOptions.Length)
            setLanguage(LanguageOptions[currentOptionIndex]);
    }

    public void OnLogOutBtn()
    {
        // Without an account menu there is nobody to log out, so the clean-up below must not run
        // either.
        if (GameObject.FindComponent<CogMenu>() is not { } accountMenu)
            return;

        FinalizeObjectsPreviousToRestart();
        accountMenu.LogOut();
    }

    public void FinalizeObjectsPreviousToRestart()
    {
        TouchController.DestroySingleton();
        // Inactive screens are included because they too may still hold input listeners.
        foreach (var screen in GameObject.FindComponents<ScreenManager>(includeInactive: true))
            screen.RemoveInputListeners();
        if (SoundManager.instance.Exists())
            SoundManager.instance.musicAudioSource.Stop();
    }

    public void OnDeleteAccountBtn() => GameObject.FindComponent<CogMenu>()?.DeleteAccount();

    protected override void OnEnable()
    {
        base.OnEnable();
        instance = this;
        // The third page can be reached only with a pad. This has to follow the base call, which
        // finds out whether there is one.
        pages = usingJoystick ? 3 : 2;
    }

    /// <summary>
    /// Each frame covers a share of the distance left, about 3% at 60 frames a second and a
    /// velocity of 2, so the strip slows down as it arrives.
    /// </summary>
    protected override void OnUpdate() =>
        languages_scroll.Position = Maths.Lerp(languages_scroll.Position, scroll_to_lerp, Time.Delta * scroll_velocity);

    private static void Close(ScreenManager screen)
    {
        SoundManager.Play(s => s.SFX_CLOSE_PAUSE);
        ApplyVolumes();
        screen.settingsShowing = false;
        FlowManager.instance.loadMultipleScenes!.ClosePopUp();
    }

    /// <summary>The arrows reach every button of the page, the first time starting from the achievements; accept presses it.</summary>
    private void OnAccountPage(string inputName)
    {
        // The list is built anew for each command, so a button that has become unusable is
        // skipped.
        var buttons = pagesRT[ExtrasPage].GetComponentsInChildren<Button>().Where(button => button.IsUsable).ToList();
        var selected = buttons.Find(button => button.IsSelected);
        if (inputName == "accept")
            selected?.OnClick?.Invoke();
        else if (inputName is "Up" or "Down" or "Left" or "Right")
            (selected is null ? achievementsBtn! : ButtonColumns.Step(buttons, selected, inputName)).Select();
    }

    // Only a step sideways stores a language: Chinese has no option, and closing the pop-up must not lose it.
    private void OnLanguageRow(string inputName)
    {
        var step = Cycle.SidewaysStep(inputName);
        if (step != 0)
            SelectLanguage(Cycle.Step(currentOptionIndex, step, LanguageOptions.Length));
        else if (inputName == "Down")
            currentOptionIndex = MusicOption;
    }

    private void OnVolumeRow(string inputName)
    {
        switch (currentOptionIndex, inputName)
        {
            case (MusicOption, "Up") or (SfxOption, "Down"):
                // Leaving the volumes returns to the language in use rather than to the first or
                // last option.
                setOptionIndexByLanguage();
                break;
            case (MusicOption, "Down"):
                currentOptionIndex = SfxOption;
                break;
            case (SfxOption, "Up"):
                currentOptionIndex = MusicOption;
                break;
            case (MusicOption, "Left" or "Right"):
                ChangeMusicVolume(Cycle.SidewaysStep(inputName) * VolumeStep);
                break;
            case (SfxOption, "Left" or "Right"):
                ChangeSfxVolume(Cycle.SidewaysStep(inputName) * VolumeStep);
                break;
        }
    }

    private void RefreshLanguageTick()
    {
        // The -1 of a missing option is kept here, unlike in setOptionIndexByLanguage, so that the
        // tick disappears instead of marking English.
        var option = Array.IndexOf(LanguageOptions, getSelectedLanguage());
        languageTick.GameObject.SetActive(option >= 0);
        if (option >= 0)
            languageTick.SetParent(optionParents[option], keepWorld: false);
    }
}
