using System.Runtime.ExceptionServices;

namespace Dunko.Engine;

/// <summary>The game's log, and the one place that decides what a fault costs.</summary>
public static class Log
{
    private const int StartUpFrames = 10;

    // A log file can only open once the settings that it follows are read; the lines before it are kept for it.
    private const int EarlyLines = 500;

    private static readonly HashSet<string> reportedFaults = [];
    private static readonly Lock lines = new();
    private static readonly List<(DateTime Time, LogLevel Level, string Message)> early = [];
    private static Action<DateTime, LogLevel, string>[] followers = [];

    /// <summary>Every line, even while the log is switched off.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Switched off, only faults reach the console.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Tests and tools stop at the first fault; the shipped game reports it once and plays on.</summary>
    public static bool Strict => Runtime.Options.Strict;

    /// <summary>
    /// Hands the listener the first lines of this run, each with its time, and then every line as it comes; none twice, none
    /// missed, whichever thread writes.
    /// </summary>
    public static void Follow(Action<DateTime, LogLevel, string> listener)
    {
        lock (lines)
        {
            foreach (var (time, level, message) in early)
                listener(time, level, message);
            followers = [.. followers, listener];
        }
    }

    public static void Unfollow(Action<DateTime, LogLevel, string> listener)
    {
        lock (lines)
            followers = [.. followers.Where(follower => follower != listener)];
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Fault(string message) => Fault(new InvalidOperationException(message));

    public static void Fault(Exception fault)
    {
        if (Strict)
            ExceptionDispatchInfo.Throw(fault);

        var report = fault is ContentException || fault.StackTrace is null ? fault.Message : fault.ToString();
        if (reportedFaults.Add(report))
            Write(LogLevel.Fault, report);
        if (fault is ContentException && Time.Frame <= StartUpFrames)
            Runtime.GiveUp();
    }

    /// <summary>Runs game code on the engine's behalf, so that one faulty callback does not cost the frame.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception fault) when (!Strict)
        {
            Fault(fault);
        }
    }

    internal static void Reset()
    {
        Enabled = true;
        Written = null;
        reportedFaults.Clear();
        lock (lines)
        {
            early.Clear();
            followers = [];
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled || level == LogLevel.Fault)
            Runtime.Options.Console?.WriteLine(message);
        var time = DateTime.Now;
        Action<DateTime, LogLevel, string>[] now;
        lock (lines)
        {
            if (early.Count < EarlyLines)
                early.Add((time, level, message));
            now = followers;
        }

        foreach (var follower in now)
            follower(time, level, message);
        Written?.Invoke(level, message);
    }
}
