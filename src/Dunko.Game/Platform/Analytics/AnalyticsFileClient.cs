/*
 * Wraps each call in a JSON object, stamps it, runs it through the plug-ins in the order they were
 * added and puts it in a batch. The batch is written when it reaches flushAt events, when Tick has
 * counted flushInterval, or when the owner calls Flush. Plug-ins see only events enqueued after
 * they were added.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>
/// The event client of the desktop: events pass the plug-ins, wait in a batch and go to a file of JSON lines in the data folder,
/// which starts afresh past its size limit, keeping one older copy.
/// </summary>
public sealed class AnalyticsFileClient
{
    public const string FileName = "analytics.jsonl";

    private readonly List<IAnalyticsPlugin> plugins = [];
    private readonly List<JsonObject> batch = [];
    private readonly string path;
    private readonly AnalyticsAPIConfig settings;
    private float sinceFlush;
    private string userId = "";

    public AnalyticsFileClient(string folder, AnalyticsAPIConfig settings)
    {
        path = Path.Combine(folder, FileName);
        this.settings = settings;
    }

    public string FilePath => path;

    public void Add(IAnalyticsPlugin plugin) => plugins.Add(plugin);

    public void Track(string name, JsonObject properties) =>
        Enqueue(new JsonObject { ["type"] = "track", ["event"] = name, ["properties"] = properties });

    public void Screen(string title, JsonObject properties, string category) =>
        Enqueue(new JsonObject { ["type"] = "screen", ["name"] = title, ["category"] = category, ["properties"] = properties });

    public void Identify(string newUserId, JsonObject traits)
    {
        // Set before Enqueue, so the identify event and those after it carry the new id; earlier
        // ones keep the old one.
        userId = newUserId;
        Enqueue(new JsonObject { ["type"] = "identify", ["traits"] = traits });
    }

    public void Group(string groupId, JsonObject traits) =>
        Enqueue(new JsonObject { ["type"] = "group", ["groupId"] = groupId, ["traits"] = traits });

    /// <summary>Counts time towards the next timed flush.</summary>
    public void Tick(float seconds)
    {
        sinceFlush += seconds;
        if (sinceFlush >= settings.flushInterval)
            Flush();
    }

    public void Flush()
    {
        // Reset even with an empty batch, so the interval counts from the last flush of any cause.
        sinceFlush = 0;
        if (batch.Count == 0)
            return;
        var lines = new StringBuilder();
        foreach (var entry in batch)
            lines.Append(entry.ToJsonString()).Append('\n');
        // Cleared before the write, so a failing disk loses this batch instead of letting it grow
        // in memory.
        batch.Clear();
        try
        {
            // With a limit of 1000, a file of 900 and a batch of 200 make 1100, so the file
            // becomes analytics.1.jsonl, replacing the older copy, and the batch starts a new one.
            if (File.Exists(path) && new FileInfo(path).Length + lines.Length > settings.maxFileBytes)
                File.Move(path, Path.ChangeExtension(path, ".1.jsonl"), overwrite: true);
            using var file = PrivateAppend.Open(path);
            file.Write(lines.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics events cannot be stored: {error.Message}");
        }
    }

    private void Enqueue(JsonObject analyticsEvent)
    {
        analyticsEvent["userId"] = userId;
        // Gives the plug-ins an empty context to fill.
        analyticsEvent["context"] = new JsonObject();
        analyticsEvent["sentAt"] = DateTimeOffset.UtcNow.ToString("O");
        foreach (var plugin in plugins)
            analyticsEvent = plugin.Execute(analyticsEvent);
        batch.Add(analyticsEvent);
        // A flushAt of 1 or less writes each event at once.
        if (batch.Count >= Math.Max(1, settings.flushAt))
            Flush();
    }
}
