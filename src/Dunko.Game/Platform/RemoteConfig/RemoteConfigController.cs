/*
 * Runs the remote configuration once at start and keeps its outcome for the rest of the game.
 * OnStart begins the flow, which refuses an unprotected web address or calls Fetch, and Fetch
 * turns its expected failures into null. The completion handler passes a fetched object to
 * ApplyRemoteConfig, which lays it over the defaults, fills the public fields and saves the
 * logging options. Both routes end by setting configFlowComplete, which the splash screen waits
 * for before it reads refusal and asks AppUpdateRequired.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>
/// Fetches the remote configuration, from an address or a file of the settings, over the defaults and within a time limit;
/// applies the logging options for the next start and the minimum app version for this one. The flow always ends.
/// </summary>
public sealed class RemoteConfigController : Component
{
    /// <summary>
    /// HttpClient's own limit of 100 seconds is switched off, so that the token in Fetch alone
    /// decides when a request is given up. The system's proxy settings are not used.
    /// </summary>
    private static readonly HttpClient Http =
        new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Filled by ApplyRemoteConfig with the minimum version and the country codes; it stays empty
    /// when nothing was fetched.
    /// </summary>
    private readonly Dictionary<string, object> remoteConfigDictionary = [];
    private JsonObject? fetched;

    public RemoteLoggingOptions remoteLoggingOptions = new();
    public string minAppVersion = "1.0";
    public List<string> countryCodes = [];
    public bool configFlowComplete;

    /// <summary>Why the settings' address was not fetched from, for the view to say; none when it was.</summary>
    public string? refusal;

    public const string NotPrivate = "The remote configuration's address must begin with https, unless it is on this computer";

    public bool IsReady() => configFlowComplete;

    public IReadOnlyDictionary<string, object> RemoteConfigDictionary() => remoteConfigDictionary;

    /// <summary>
    /// The keys are the ones accepted from remote, matched by case, and the type of each default
    /// decides which JSON type may replace it. Whole numbers must stay long: an int such as 1 would
    /// match no case in Convert and would fail the unboxing in ApplyRemoteConfig.
    /// </summary>
    public static Dictionary<string, object> GetRemoteConfigDefaults() => new()
    {
        ["EnableRemoteLogging"] = true,
        ["ClientToken"] = "",
        ["Env"] = "",
        ["ServiceName"] = "",
        ["RemoteLoggingSite"] = 0L,
        ["BatchSize"] = 1L,
        ["UploadFrequency"] = 1L,
        ["BatchProcessingLevel"] = 1L,
        ["EnableCrashReporting"] = true,
        ["ForwardEngineLogs"] = true,
        ["RemoteLogThreshold"] = 3L,
        ["EnableRUM"] = true,
        ["EnableAutomaticSceneTracking"] = true,
        ["RUMApplicationId"] = "",
        ["SessionSampleRate"] = 100L,
        ["TraceSampleRate"] = 100L,
        ["TraceContextInjection"] = 0L,
        ["SDKVerbosity"] = 1L,
        ["TelemetrySampleRate"] = 20L,
        ["MinAppVersion"] = "1.0",
        ["CountryCodes"] = "IN,BR",
    };

    /// <summary>False, with a log line, when either version cannot be compared.</summary>
    public bool AppUpdateRequired()
    {
        try
        {
            // Parts are compared as numbers, so 1.2 is below 1.10, as 2 is less than 10. A text
            // such as "1.0-beta" raises the format error caught below, and a part too large for an
            // int the overflow.
            return AppVersion.IsBelow(AnalyticsAPI.ProductVersion, minAppVersion);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error(
                $"The app version \"{AnalyticsAPI.ProductVersion}\" or the minimum \"{minAppVersion}\" cannot be compared; "
                + "no update is asked for.");
            return false;
        }
    }

    public void ApplyRemoteConfig()
    {
        var values = GetRemoteConfigDefaults();
        // An unknown key, a null or a value of the wrong type is passed over, and the default for
        // that key stays. One bad entry therefore does not cost the others.
        foreach (var (key, value) in fetched ?? [])
        {
            if (values.TryGetValue(key, out var fallback) && value is JsonValue given && Convert(given, fallback) is { } read)
                values[key] = read;
        }

        var o = remoteLoggingOptions;
        o.enabled = (bool)values["EnableRemoteLogging"];
        o.env = (string)values["Env"];
        o.serviceName = (string)values["ServiceName"];
        // The value is a boxed long, which can only be unboxed as long; casting it straight to int
        // would raise InvalidCastException. Hence the two casts here and below.
        o.batchSize = (int)(long)values["BatchSize"];
        o.uploadFrequency = (int)(long)values["UploadFrequency"];
        o.batchProcessingLevel = (int)(long)values["BatchProcessingLevel"];
        o.enableCrashReporting = (bool)values["EnableCrashReporting"];
        o.forwardEngineLogs = (bool)values["ForwardEngineLogs"];
        o.remoteLogThreshold = (int)(long)values["RemoteLogThreshold"];
        o.enableRUM = (bool)values["EnableRUM"];
        o.enableAutomaticSceneTracking = (bool)values["EnableAutomaticSceneTracking"];
        o.sessionSampleRate = (int)(long)values["SessionSampleRate"];
        o.traceSampleRate = (int)(long)values["TraceSampleRate"];
        o.traceContextInjection = (int)(long)values["TraceContextInjection"];
        o.sdkVerbosity = (int)(long)values["SDKVerbosity"];
        o.telemetrySampleRate = (long)values["TelemetrySampleRate"];

        minAppVersion = (string)values["MinAppVersion"];
        // "IN,BR" gives two entries. Blanks around a comma are kept, and an empty text gives one
        // empty entry, not an empty list.
        countryCodes = [.. ((string)values["CountryCodes"]).Split(',')];
        remoteConfigDictionary.TryAdd("MinAppVersion", minAppVersion);
        remoteConfigDictionary.TryAdd("CountryCodes", countryCodes);
        SaveDataToCache();
    }

    /// <summary>The options for the log's next start. A failure here keeps the fetched values of this start.</summary>
    public void SaveDataToCache()
    {
        try
        {
            // The options are public fields, which the serializer leaves out unless IncludeFields
            // is set.
            PrivateFile.Write(
                Path.Combine(Runtime.DataFolder, RemoteLoggingOptions.FileName),
                JsonSerializer.SerializeToUtf8Bytes(
                    remoteLoggingOptions, new JsonSerializerOptions { IncludeFields = true, WriteIndented = true, TypeInfoResolver = PlatformJson.Default }));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The logging options cannot be saved: {error.Message}");
        }
    }

    protected override void OnStart() => StartTask(FetchRemoteConfigDataAsync());

    private IEnumerator<Wait> FetchRemoteConfigDataAsync()
    {
        var settings = Configuration.Current.remoteConfig;
        if (Pages.IsWeb(settings.source) && !Loopback.MayCarrySecrets(settings.source))
        {
            // Anyone on the way could change what it says, such as the version that the game must be.
            refusal = NotPrivate;
            Log.Warning($"Remote configuration: {NotPrivate}; the defaults stay.");
            // The completion handler is not reached on this path, and the splash screen waits for
            // the flag without a limit of its own.
            configFlowComplete = true;
            yield break;
        }

        // At least a tenth of a second: a setting of 0 would cancel the fetch at once, and most
        // negative ones would make the token source throw.
        var fetch = Fetch(settings.source, TimeSpan.FromSeconds(Math.Max(0.1f, settings.timeLimitSeconds)));
        LVTrovakAPI.BeginWaiting();
        // The finally block pairs BeginWaiting with EndWaiting even if the enumerator is disposed
        // during the wait.
        try
        {
            yield return Wait.For(fetch);
        }
        finally
        {
            LVTrovakAPI.EndWaiting();
        }

        OnFetchRemoteConfigDataComplete(fetch);
    }

    private void OnFetchRemoteConfigDataComplete(Task<JsonObject?> fetch)
    {
        try
        {
            // The wait for the task is over by now, so Result does not hold up the game. Whatever
            // it raises, the finally block below still completes the flow.
            fetched = fetch.Result;
            if (fetched != null)
                ApplyRemoteConfig();
            else
                Log.Info("Remote configuration: nothing fetched; the defaults stay.");
        }
        catch (Exception error) when (error is InvalidCastException or FormatException)
        {
            Log.Error($"Remote configuration cannot be applied: {error.Message}");
        }
        finally
        {
            configFlowComplete = true;
        }
    }

    private static async Task<JsonObject?> Fetch(string source, TimeSpan limit)
    {
        // No source is a normal setting, so it gives null without a warning.
        if (source.Length == 0)
            return null;
        using var cancel = new CancellationTokenSource(limit);
        try
        {
            // A source that is no web address is taken as a path within the data folder; an
            // absolute path replaces that folder, as Path.Combine does. When the limit passes, the
            // request ends in an OperationCanceledException, which becomes null below.
            string text = Pages.IsWeb(source)
                ? await Http.GetStringAsync(source, cancel.Token).ConfigureAwait(false)
                : ReadFile(Path.Combine(Runtime.DataFolder, source));
            // Valid JSON that is no object, such as a list or null, is raised as a JsonException
            // to join the other failures.
            return JsonNode.Parse(text) as JsonObject ?? throw new JsonException("not an object");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException or JsonException
            or UnauthorizedAccessException)
        {
            Log.Warning($"Remote configuration could not be fetched: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A missing file becomes a FileNotFoundException, which is an IOException and so is caught in
    /// Fetch.
    /// </summary>
    private static string ReadFile(string path) =>
        DataFile.ReadText(path) ?? throw new FileNotFoundException($"{path} is missing.");

    /// <summary>
    /// Nothing is coerced: for a long default 5 is taken, while 2.5 and "5" give null, which tells
    /// the caller to keep the default.
    /// </summary>
    private static object? Convert(JsonValue given, object fallback) => fallback switch
    {
        bool when given.TryGetValue(out bool flag) => flag,
        long when given.TryGetValue(out long number) => number,
        string when given.TryGetValue(out string? text) => text,
        _ => null,
    };
}
