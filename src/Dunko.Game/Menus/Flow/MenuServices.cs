namespace Dunko.Game.Menus;

/// <summary>The long-lived services that the menus rely on: makes the missing ones, and skips calls to absent ones.</summary>
public static class MenuServices
{
    public static void EnsurePersistence()
    {
        if (!Persistence.instance.Exists())
            Resources.Instantiate("Persistence");
    }

    public static void EnsureSoundManager()
    {
        if (!SoundManager.instance.Exists())
            Resources.Instantiate("SoundManager");
    }

    public static void EnsureTouchControls()
    {
        if (TouchController.instance.Exists())
            return;

        Resources.Instantiate<TouchController>("TouchControls").SetContainerSize();
        TouchController.Select(TouchController.ControlsType.Splash);
        TouchController.Hide();
    }

    public static void PlayMenuMusic()
    {
        EnsureSoundManager();
        var sound = SoundManager.instance;
        sound.MusicPlay(sound.MUSIC_MENU, sound.musicAudioSource.Volume);

        // The source comes with this music loaded but not started.
        if (!sound.musicAudioSource.IsPlaying)
            sound.musicAudioSource.Play();
    }

    /// <summary>Shows the touch buttons with whichever set was chosen last.</summary>
    public static void RevealTouchControls()
    {
        if (TouchController.instance.Exists())
            TouchController.instance.SetVisible(true);
    }
}
