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
        SetTouchControls(TouchController.ControlsType.Splash);
        SetTouchVisible(false);
    }

    public static void PlayMenuMusic()
    {
        EnsureSoundManager();
        var sound = SoundManager.instance;
        sound.MusicPlay(sound.MUSIC_MENU, sound.musicAudioSource.Volume);
    }

    public static void SetTouchVisible(bool visible)
    {
        if (TouchController.instance.Exists())
            TouchController.instance.SetVisible(visible);
    }

    public static void SetTouchControls(TouchController.ControlsType buttons)
    {
        if (TouchController.instance.Exists())
            TouchController.instance.SetControls(buttons);
    }

    public static void ShowTouchControls(TouchController.ControlsType buttons)
    {
        SetTouchControls(buttons);
        SetTouchVisible(true);
    }
}
