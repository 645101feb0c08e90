using System.Runtime.ExceptionServices;

namespace Dunko.Engine;

/// <summary>The game's log, and the one place that decides what a fault costs.</summary>
public static class Log
{
    private const int StartUpFrames = 10;

    private static readonly HashSet<string> reportedFaults = [];

    /// <summary>Every line, even while the log is switched off.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Switched off, only faults reach the console.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Tests and tools stop at the first fault; the shipped game reports it once and plays on.</summary>
    public static bool Strict => Runtime.Options.Strict;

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
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled || level == LogLevel.Fault)
            Runtime.Options.Console?.WriteLine(message);
        Written?.Invoke(level, message);
    }
}
