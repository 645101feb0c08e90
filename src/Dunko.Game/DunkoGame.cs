namespace Dunko.Game;

/// <summary>How the game starts, the same in the window, in the tool and in tests.</summary>
public static class DunkoGame
{
    public const string FirstScene = "sign_in";

    /// <summary>The red bird, face on: the picture by which the game is known on the desktop.</summary>
    public const string Icon = "Birds/bird#front";

    /// <summary>Boots the engine with the game's types, and with no scene loaded.</summary>
    public static void Boot(RuntimeOptions options)
    {
        RoomFormat.Register();
        Runtime.Boot(options with { Assemblies = [typeof(DunkoGame).Assembly] });
    }

    /// <summary>
    /// Asks for the first scene, and reads the settings that it will ask for, with the account service that they start: a
    /// launch on a spare thread, while the window opens, leaves the sign-in little more than itself to build.
    /// </summary>
    public static void Launch()
    {
        StoreNotice.Watch();
        SceneManager.Load(FirstScene).Completed += () => Runtime.SetFocus(true);
        ReadSettingsAhead();
    }

    private static void ReadSettingsAhead()
    {
        try
        {
            _ = Configuration.Current;
        }
        catch (Exception)
        {
            // Nothing is kept of settings that fail: the sign-in reads them again as it is built, and reports what it meets.
        }
    }
}
