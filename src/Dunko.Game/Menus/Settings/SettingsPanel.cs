/*
 * Holds the state and steps common to the settings pop-ups, while ReceiveInput is left to each of
 * them. A subclass offers each command to TurnPage first and handles it itself only when that
 * returns false. LoadVolumes has to run before a volume is changed, since changes are added to the
 * panel's own copies. A change then goes to Persistence, to the playing source, to the preferences
 * and to the bars.
 */
namespace Dunko.Game.Menus;

/// <summary>What the two settings pop-ups share: pages, a focus marker and the two volumes.</summary>
public abstract class SettingsPanel : Component
{
    protected const float VolumeStep = 0.1f;
    protected const int ExtrasPage = 1;

    public Transform focusRT = null!;
    public int currentOptionIndex;
    public Transform[] optionParents = [];
    /// <summary>
    /// Runs parallel to optionParents: entry i is the marker's offset within parent i, so both need
    /// an entry for each option that can have the focus.
    /// </summary>
    public Vector2[] focusPositions = [];
    public float musicVolume = 1;
    public float sfxVolume = 1;
    public Image musicBarFill = null!;
    public Image sfxBarFill = null!;
    public Animator animator = null!;
    public Transform[] pagesRT = [];
    public int page;
    public int pages = 2;
    public Button? achievementsBtn;
    public Button? leaderboardBtn;
    public bool usingJoystick;

    public abstract void ReceiveInput(string inputName);

    /// <summary>
    /// Without a pad the marker is hidden and no sound is played, so callers need not check for
    /// one.
    /// </summary>
    public void SetFocus(int index)
    {
        focusRT.GameObject.SetActive(usingJoystick);
        if (!usingJoystick)
            return;

        focusRT.SetParent(optionParents[index], keepWorld: false);
        focusRT.AnchoredPosition = focusPositions[index];
        SoundManager.Play(s => s.SFX_CHANGE_PAUSE_OPTION);
    }

    public void OnPageChanged()
    {
        if (usingJoystick)
            UiFocus.Selected = page == ExtrasPage ? achievementsBtn?.GameObject : null;
    }

    /// <summary>
    /// Takes a change, not a level, and keeps the result between 0 and 1: 0.95 plus a step of 0.1
    /// gives 1.
    /// </summary>
    public void ChangeMusicVolume(float value)
    {
        musicVolume = Maths.Clamp01(musicVolume + value);
        Persistence.instance.musicVol = musicVolume;
        // RoomMusicVolume is read only after musicVol has been set, and the source gets that value
        // rather than the panel's own.
        if (SoundManager.instance.Exists())
            SoundManager.instance.musicAudioSource.Volume = Persistence.instance.RoomMusicVolume;
        StoreVolume("musicVol", musicVolume);
    }

    public void ChangeSfxVolume(float value)
    {
        sfxVolume = Maths.Clamp01(sfxVolume + value);
        Persistence.instance.sfxVol = sfxVolume;
        if (SoundManager.instance.Exists())
            SoundManager.instance.sfxAudioSource.Volume = sfxVolume;
        StoreVolume("sfxVol", sfxVolume);
    }

    /// <summary>This build has no game services, so there is nothing to open.</summary>
    public void OpenAchievements()
    {
    }

    /// <inheritdoc cref="OpenAchievements"/>
    public void OpenLeaderboard()
    {
    }

    public void RateMe()
    {
        if (RateMeManager.Instance.Exists())
            RateMeManager.Instance.ShowPopup();
    }

    protected static void ApplyVolumes()
    {
        if (SoundManager.instance.Exists())
            SoundManager.instance.LoadValues();
    }

    protected override void OnEnable()
    {
        // Pads are counted only on enabling, so one plugged in later is noticed the next time the
        // panel is enabled.
        usingJoystick = Inputs.Player(0).Pads.Count > 0;
        UiFocus.Selected = null;
    }

    protected void LoadVolumes()
    {
        musicVolume = Persistence.instance.musicVol;
        sfxVolume = Persistence.instance.sfxVol;
        RefreshBars();
    }

    /// <summary>Turns the page for the two commands that do so, and says whether this was one of them.</summary>
    protected bool TurnPage(string inputName)
    {
        // A true result means that the command is used up and the caller should stop.
        if (inputName is not ("LB" or "Aim"))
            return false;

        var backwards = inputName == "LB";
        // The exit clip must start before ShowPage, which replaces animator with that of the new
        // page.
        animator.Play(backwards ? "Settings_exit_right" : "Settings_exit_left");
        ShowPage(Cycle.Step(page, backwards ? -1 : 1, pages), backwards ? "Settings_enter_left" : "Settings_enter_right");
        SoundManager.Play(s => s.SFX_CHANGE_TAB);
        OnPageChanged();
        return true;
    }

    protected void ShowPage(int newPage, string clip)
    {
        page = newPage;
        animator = pagesRT[page].Require<Animator>();
        animator.Play(clip);
    }

    private void StoreVolume(string key, float volume)
    {
        // Stored as a whole percentage, so 0.7 becomes 70. Rounding matters because repeated steps
        // of 0.1 can end just below a tenth, where cutting off would give 69.
        PrefsContainer.Instance!.SetInt(key, Maths.Round(volume * 100));
        SoundManager.Play(s => s.SFX_CHANGE_OPTION);
        RefreshBars();
    }

    private void RefreshBars()
    {
        musicBarFill.Fill = musicVolume;
        sfxBarFill.Fill = sfxVolume;
    }
}
