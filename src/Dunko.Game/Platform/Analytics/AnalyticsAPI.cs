/*
 * Merges global metadata into each call's properties and hands the result to AnalyticsFileClient.
 * OnCreate claims the single instance and loads the events saved by an earlier run; OnStart then
 * builds the client. Until the client exists, and for good when analytics is off, calls are only
 * logged. Without a network Track queues its events, and the next Track with a network replays
 * them before its own. Between runs the queue lives in Prefs as Base64 of JSON.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>The one gateway to the event client: names, global properties, a timestamp, and a queue for offline events.</summary>
public sealed partial class AnalyticsAPI : Component
{
    private static AnalyticsAPI? instance;

    /// <summary>
    /// The context blocks are static, so they outlive the component and have to be emptied on a
    /// reset.
    /// </summary>
    static AnalyticsAPI() => Statics.OnReset(() => globalContextData = []);

    public Configuration? config;
    /// <summary>
    /// Null until OnCreate has run, so GetEventSource must not be called earlier.
    /// </summary>
    public DemoAppConfig appConfig = null!;
    public bool analyticsEnabled = true;

    private AnalyticsFileClient? analytics;
    private AnalyticsOfflineEventQueue offlineQueue = [];
    /// <summary>
    /// Values that ApplyGlobalMetaData adds wherever an event lacks the key, so an event's own
    /// value wins over the global one.
    /// </summary>
    private JsonObject globalMetaData = [];

    /// <summary>
    /// Gives null once the component no longer exists, which lets callers use ?. instead of testing
    /// for a destroyed object.
    /// </summary>
    public static AnalyticsAPI? Instance => instance.Exists() ? instance : null;

    public static Dictionary<string, JsonObject> globalContextData { get; private set; } = [];

    public static string ProductID => Configuration.Current.productId;
    public static string ProductName => Configuration.Current.productName;
    public static string ProductVersion => Configuration.Current.appVersion;

    public Dictionary<MetaDataKeyNames, string> MetaDataKeys { get; set; } = AnalyticsNames.Keys();
    public Dictionary<Actions, string> ActionKeys { get; set; } = AnalyticsNames.Events();

    public AnalyticsOfflineEventQueue OfflineQueue => offlineQueue;

    /// <summary>Where the events go on this computer, once the client exists.</summary>
    public string? EventsFile => analytics?.FilePath;

    /// <summary>
    /// Properties are merged first, so a queued event keeps the metadata and timestamp of the
    /// moment it was tracked, not of its replay. With no client the event is logged and not queued.
    /// </summary>
    public void Track(Actions name, JsonObject? properties = null)
    {
        var merged = ApplyGlobalMetaData(properties);
        if (analytics == null)
        {
            Log.Info($"[Analytics] {ActionKeys[name]} {merged.ToJsonString()}");
            return;
        }

        if (!Reachability.IsReachable)
        {
            offlineQueue.Enqueue(AnalyticsOfflineEvent.Of(ActionKeys[name], merged));
            return;
        }

        // Older events go first, so the file keeps the order in which they were tracked. Replay
        // happens here, not when the network returns: three queued events wait for the next Track
        // and are written ahead of it.
        if (offlineQueue.Count > 0)
            ProcessOfflineQueue();
        analytics.Track(ActionKeys[name], merged);
    }

    /// <summary>
    /// Unlike Track, this does not look at the network: with a client, the event goes straight to
    /// its batch. Identify and Group do the same.
    /// </summary>
    public void Screen(Actions title, JsonObject? properties = null)
    {
        var merged = ApplyGlobalMetaData(properties);
        if (analytics == null)
            Log.Info($"[Analytics] screen {ActionKeys[title]}");
        else
            analytics.Screen(ActionKeys[title], merged, "");
    }

    public void Identify(string userId, JsonObject? traits = null)
    {
        var merged = ApplyGlobalMetaData(traits);
        if (analytics == null)
            Log.Info("[Analytics] identify");
        else
            analytics.Identify(userId, merged);
    }

    public void Group(string groupId, JsonObject? traits = null)
    {
        var merged = ApplyGlobalMetaData(traits);
        if (analytics == null)
            Log.Info("[Analytics] group");
        else
            analytics.Group(groupId, merged);
    }

    /// <summary>The first value of a key wins.</summary>
    public void SetGlobalMetaData(MetaDataKeyNames key, string value) => globalMetaData.TryAdd(MetaDataKeys[key], value);

    /// <summary>A key can be given only once.</summary>
    public void SetGlobalMetaData(MetaDataKeyNames key, int value) => globalMetaData.Add(MetaDataKeys[key], value);

    /// <summary>The given properties, then the globals that they lack, then the timestamp.</summary>
    public JsonObject ApplyGlobalMetaData(JsonObject? properties)
    {
        var merged = new JsonObject();
        // Values are cloned because a JsonNode can have only one parent; adding the caller's node,
        // or a global one used by every event, to a second object would throw.
        foreach (var (key, value) in properties ?? [])
            merged.Add(key, value?.DeepClone());
        foreach (var (key, value) in globalMetaData)
        {
            if (!merged.ContainsKey(key))
                merged.Add(key, value?.DeepClone());
        }

        // Local time in the format of the current culture. Add throws if the caller or the globals
        // already hold the timestamp's key, so that key is reserved for this line.
        merged.Add(MetaDataKeys[MetaDataKeyNames.Timestamp], DateTime.Now.ToString("G", CultureInfo.CurrentCulture));
        return merged;
    }

    /// <summary>
    /// Waits one frame before tracking; the merge and timestamp therefore belong to that later
    /// frame.
    /// </summary>
    public IEnumerator<Wait> TrackDelayed(Actions name, JsonObject? properties)
    {
        yield return Wait.NextFrame;
        Track(name, properties);
    }

    public IEnumerator<Wait> IdentifyDelayed(string userId, JsonObject? traits)
    {
        yield return Wait.NextFrame;
        Identify(userId, traits);
    }

    public string GetEventSource() => appConfig.analyticsApiConfig.eventSource;

    /// <summary>
    /// Empties the queue in order, then deletes the saved copy, since otherwise the next run would
    /// load and send the same events again.
    /// </summary>
    public void ProcessOfflineQueue()
    {
        while (offlineQueue.TryDequeue(out var queued))
            analytics?.Track(queued.ActionKey, queued.Properties);
        ClearOfflineQueue();
    }

    public static void ClearOfflineQueue() => Prefs.Delete(nameof(DataKeys.OfflineEventQueue));

    public void SaveOfflineEvents()
    {
        // An empty queue writes nothing and leaves the stored value alone; ClearOfflineQueue is
        // what removes it.
        if (offlineQueue.Count == 0)
            return;
        try
        {
            // Works on a copy, so the queue stays filled and a later save simply overwrites the
            // stored value with the current events.
            byte[] json = JsonSerializer.SerializeToUtf8Bytes(offlineQueue.ToList());
            Prefs.SetString(nameof(DataKeys.OfflineEventQueue), Convert.ToBase64String(json));
        }
        catch (Exception error) when (error is NotSupportedException or JsonException)
        {
            Log.Error("[OFFLINE] " + error.Message);
        }
    }

    protected override void OnCreate()
    {
        // A second component, such as one from a scene loaded again, removes itself and leaves the
        // first in charge with its queue and client.
        if (instance.Exists() && instance != this)
        {
            DestroyComponent();
            return;
        }

        instance = this;
        GameObject.KeepAcrossScenes();
        appConfig = config?.appConfig ?? Configuration.Current;
        // Both the component's switch and the settings must be on; either one turns analytics off.
        analyticsEnabled &= appConfig.analyticsApiConfig.analyticsEnabled;
        LoadOfflineEvents();
    }

    protected override void OnStart()
    {
        // The instance check keeps a duplicate from opening a second client on the same file.
        if (!analyticsEnabled || instance != this)
            return;
        // Filled before the client exists, because ContextPlugin copies these blocks into each
        // event that passes through.
        SetGlobalContextData();
        analytics = new AnalyticsFileClient(Runtime.DataFolder, appConfig.analyticsApiConfig);
        analytics.Add(new ContextPlugin());
    }

    /// <summary>
    /// Drives the client's timed flush; without it a small batch would wait for the count limit,
    /// quit or destruction.
    /// </summary>
    protected override void OnUpdate() => analytics?.Tick(Time.Delta);

    protected override void OnQuit()
    {
        if (instance != this)
            return;
        // Events still queued go to Prefs and batched ones to the file, so neither group depends
        // on another frame.
        SaveOfflineEvents();
        analytics?.Flush();
    }

    /// <summary>
    /// A duplicate never made a client, so its destruction flushes nothing.
    /// </summary>
    protected override void OnDestroy() => analytics?.Flush();

    /// <summary>The same on every run on this computer, and naming neither it nor its user.</summary>
    private static string DeviceId()
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + "/" + Environment.UserName));
        // SHA-256 gives 32 bytes, or 64 hex digits; the first 32 digits, 16 bytes' worth, are
        // kept.
        return Convert.ToHexString(hash)[..32].ToLowerInvariant();
    }

    private void LoadOfflineEvents()
    {
        string saved = Prefs.GetString(nameof(DataKeys.OfflineEventQueue));
        if (saved.Length == 0)
            return;
        try
        {
            var events = JsonSerializer.Deserialize<List<AnalyticsOfflineEvent>>(Convert.FromBase64String(saved));
            // JSON such as [null] parses without an error, so null entries are turned into the
            // same failure as broken text.
            if (events == null || events.Contains(null!))
                throw new JsonException("An offline event is missing.");
            offlineQueue = new AnalyticsOfflineEventQueue(events);
            // Only PropertiesString is saved, so Properties has to be rebuilt before a replay.
            offlineQueue.ConvertStringToJSON();
        }
        catch (Exception error) when (error is FormatException or JsonException or ArgumentNullException
            or InvalidOperationException)
        {
            Log.Error("[Offline] Couldn't deserialize offline queue: " + saved);
            Log.Error("[Offline] " + error.Message);
            // Replaces the queue as a whole, since the conversion may have failed halfway through
            // the loaded events.
            offlineQueue = [];
        }
    }

    private void SetGlobalContextData() => globalContextData = new Dictionary<string, JsonObject>
    {
        ["app"] = new() { ["name"] = ProductName, ["namespace"] = ProductID, ["version"] = ProductVersion },
        ["device"] = new()
        {
            ["id"] = DeviceId(), ["model"] = RuntimeInformation.OSArchitecture.ToString(), ["name"] = Environment.MachineName,
            ["type"] = "desktop",
        },
        ["os"] = new() { ["name"] = RuntimeInformation.OSDescription },
        ["screen"] = new()
        {
            ["width"] = Dunko.Engine.Drawing.Screen.Width, ["height"] = Dunko.Engine.Drawing.Screen.Height, ["density"] = 96f,
        },
    };
}
