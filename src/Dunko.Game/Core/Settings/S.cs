namespace Dunko.Game.Core;

/// <summary>Short access to the settings asset, which is loaded on first use.</summary>
public static class S
{
    private static DunkoSettings? _Settings;

    static S() => Statics.OnReset(() => _Settings = null);

    public static DunkoSettings Settings => _Settings ??= Resources.Load<DunkoSettings>("DunkoSettings");

    public static IngameSettings IngameSettings => Settings.IngameSettings;
}
