using System.Text.Json;

namespace Dunko.Game.Platform;

/// <summary>
/// The log of this computer, in the data folder. It follows the options file that remote configuration writes, and it goes on
/// writing after the preloader switches the console log off. Nothing that the game logs holds a password, code or token.
/// </summary>
public static class LocalLog
{
    public const string FileName = "dunko.log";
    private const long MaxBytes = 1 << 20;

    // Lines come from the account service's threads too.
    private static readonly Lock writing = new();
    private static StreamWriter? writer;
    private static RemoteLoggingOptions options = new();

    static LocalLog() => Statics.OnReset(Stop);

    public static string FilePath => Path.Combine(Runtime.DataFolder, FileName);

    public static void Start()
    {
        if (writer != null)
            return;
        options = ReadOptions();
        if (!options.enabled)
            return;
        try
        {
            if (File.Exists(FilePath) && new FileInfo(FilePath).Length > MaxBytes)
                File.Move(FilePath, FilePath + ".1", overwrite: true);
            writer = PrivateAppend.Open(FilePath);
            writer.AutoFlush = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log cannot be written to {FilePath}: {error.Message}");
            return;
        }

        // The lines of the start, about files of the data folder passed over among them, come first.
        Log.Follow(Write);
    }

    /// <summary>The options that remote configuration left; the defaults, with a log line, when they cannot be read.</summary>
    public static RemoteLoggingOptions ReadOptions()
    {
        string path = Path.Combine(Runtime.DataFolder, RemoteLoggingOptions.FileName);
        try
        {
            var reading = new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = PlatformJson.Default };
            var json = DataFile.Read(path);
            return json == null ? new() : JsonSerializer.Deserialize<RemoteLoggingOptions>(json, reading) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read; the log keeps its usual options: {error.Message}");
            return new();
        }
    }

    private static void Write(DateTime time, LogLevel level, string message)
    {
        if ((int)level + 1 < options.remoteLogThreshold)
            return;
        lock (writing)
            writer?.WriteLine($"{time:yyyy-MM-dd HH:mm:ss} {level}: {message}");
    }

    private static void Stop()
    {
        Log.Unfollow(Write);
        lock (writing)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
