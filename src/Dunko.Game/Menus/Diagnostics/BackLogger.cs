namespace Dunko.Game.Menus;

/// <summary>Writes to the log and, once it has run in a scene, to a text on the screen as well.</summary>
public sealed class BackLogger : Component
{
    public static Text? debugText;

    static BackLogger() => Statics.OnReset(() => debugText = null);

    public static void Log(object o)
    {
        Engine.Log.Info($"{o}");
        if (debugText.Exists())
            debugText!.Value += $"{o}\n";
    }

    protected override void OnStart()
    {
        debugText = Require<Text>();
        Log("LOGGER INITIALIZED");
    }
}
