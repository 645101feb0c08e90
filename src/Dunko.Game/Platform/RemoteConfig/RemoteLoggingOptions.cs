namespace Dunko.Game.Platform;

/// <summary>The options of the local log, as remote configuration sets them; the log reads them from its file at start.</summary>
public sealed class RemoteLoggingOptions
{
    public const string FileName = "logging.json";

    public bool enabled = true;
    public string env = "";
    public string serviceName = "";
    public int batchSize = 1;
    public int uploadFrequency = 1;
    public int batchProcessingLevel = 1;
    public bool enableCrashReporting = true;
    public bool forwardEngineLogs = true;

    /// <summary>The lowest level kept: 0 debug and 1 information, 2 warnings, 3 errors, 4 faults only.</summary>
    public int remoteLogThreshold = 3;

    public bool enableRUM = true;
    public bool enableAutomaticSceneTracking = true;
    public float sessionSampleRate = 100;
    public float traceSampleRate = 100;
    public int traceContextInjection;
    public int sdkVerbosity = 1;
    public float telemetrySampleRate = 20;
}
