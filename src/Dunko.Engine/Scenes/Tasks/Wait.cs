namespace Dunko.Engine.Scenes;

/// <summary>What a timed task waits for before its next step. Only the end of the frame can come within the same frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => Frames(1);

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal int FrameCount { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frames(int count) => new() { FrameCount = Math.Max(1, count) };

    public static Wait Seconds(float seconds) => Frames(Time.FramesIn(seconds));

    public static Wait Until(Func<bool> condition) => NextFrame with { Condition = condition };

    public static Wait For(TimedTask task) => Until(() => !task.IsRunning);

    /// <summary>Brings background work back to the main thread.</summary>
    public static Wait For(Task work) => Until(() => work.IsCompleted);
}
