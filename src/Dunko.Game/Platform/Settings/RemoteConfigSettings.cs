namespace Dunko.Game.Platform;

public sealed class RemoteConfigSettings
{
    /// <summary>An http or https address or a file of JSON; empty: the defaults stay.</summary>
    public string source = "";

    public float timeLimitSeconds = 5;
}
