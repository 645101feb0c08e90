/*
 * Freezes the match on entry and leaves it by one of two ways: BackToGame undoes the freeze and
 * returns to play, while BackToMenu gives up the visit and loads a menu scene. Button presses go
 * to the settings panel, which holds a reference to this state. With a lost controller there is no
 * panel, and buttons are ignored.
 */
namespace Dunko.Game.Match;

/// <summary>The frozen match, with the settings panel over it unless a lost controller caused the pause.</summary>
public sealed class GameManagerState_Pause : GameManagerState
{
    private const float MusicDip = 0.4f;

    public bool disconectedJoystick;

    private GameObject? settingsGO;
    private SettingsIngameManager? settingsIngameManager;
    /// <summary>
    /// Set once by BackToMenu and not cleared, so a later press can neither resume the match nor
    /// load the scene twice.
    /// </summary>
    private bool leaving;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        disconectedJoystick = data?.BoolData ?? false;
        if (!disconectedJoystick)
            OpenPanel();

        WorldFreeze.Set(true);
        if (Room.bossLevel)
            game.RoomBoss?.StopAllAnimations();
        // The dip stops at silence: a volume of 0.8 drops to 0.4, and one of 0.3 drops to 0.
        if (SoundManager.instance.Exists())
            SoundManager.instance.musicAudioSource.Volume = Math.Max(0, SoundManager.instance.musicAudioSource.Volume - MusicDip);
    }

    protected override void OnUpdate()
    {
        var sound = SoundManager.instance;
        if (!sound.Exists())
            return;

        // The Play state, which drives this update in a story, is not running during a pause.
        if (Config.IsStory)
            sound.SoundManagerUpdate();
        if (Room.levelMusic?.audio is not null)
            sound.musicAudioSource.Volume = Room.levelMusic.volume * Persistence.instance.RoomMusicVolume;
    }

    public override void OnButtonPressed(string btnName)
    {
        // Without a panel settingsIngameManager may be null, so this check must come before the
        // calls below.
        if (disconectedJoystick || leaving)
            return;

        // Start closes through the panel too, which gives the on-screen buttons back.
        if (btnName == "Start")
            settingsIngameManager!.BackToGame();
        else
            settingsIngameManager!.ReceiveInput(btnName);
    }

    public void BackToGame()
    {
        // A repeated call after play has resumed ends here, so the world is not released a second
        // time.
        if (!game.IsCurrentState<GameManagerState_Pause>() || leaving)
            return;

        RestoreSound();
        WorldFreeze.Set(false);
        // RoomBoss is null in rooms without a boss, and the call is then skipped.
        game.RoomBoss?.ResumeAllAnimations();
        settingsGO?.Destroy();
        settingsGO = null;
        game.EnterPlay(resume: true);
    }

    public void BackToMenu()
    {
        if (leaving)
            return;

        leaving = true;
        RestoreSound();
        LevelVisit.GiveUp();
        TouchController.Hide();
        // A versus match drops its player data on the way out, while a story keeps it.
        if (!Config.IsStory)
            Persistence.instance.playersData = null;
        GameScreenManager.instance.LoadOldScene(Config.IsStory ? "screen_map" : "screen_mode_select", false);
    }

    private void OpenPanel()
    {
        settingsGO = Resources.Instantiate("HUD/Settings_ingame", Hud.Transform);
        settingsIngameManager = settingsGO.RequireInChildren<SettingsIngameManager>();
        settingsIngameManager.SetState(this);
        settingsIngameManager.animator.Play("Settings_enter_right");
    }

    private static void RestoreSound()
    {
        SoundManager.Play(s => s.SFX_PAUSE_CONFIRM);
        if (SoundManager.instance.Exists())
            SoundManager.instance.musicAudioSource.Volume = Persistence.instance.RoomMusicVolume;
    }
}
