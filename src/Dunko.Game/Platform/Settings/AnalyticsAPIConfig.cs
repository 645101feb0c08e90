namespace Dunko.Game.Platform;

public sealed class AnalyticsAPIConfig
{
    public string eventSource = "";
    public string writeKey = "";
    public int flushAt = 1;
    public int flushInterval = 10;
    public bool analyticsEnabled = true;

    /// <summary>The events file is started afresh, keeping one older copy, when it grows past this.</summary>
    public int maxFileBytes = 1 << 20;
}
