namespace Dunko.Engine;

/// <summary>Game time. It only moves when the game steps, so a run does not depend on the machine's speed.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float Delta = 1f / FramesPerSecond;

    public static int Frame { get; internal set; }

    /// <summary>Seconds since boot.</summary>
    public static float Now => Frame / (float)FramesPerSecond;

    /// <summary>The number of whole frames that cover a duration, forgiving rounding errors.</summary>
    public static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f);
}
