namespace Dunko.Game.Core;

/// <summary>The timer rule of the board: tested before it is counted down.</summary>
public static class Countdown
{
    /// <summary>Takes one frame off a running timer. True when the timer had already run out.</summary>
    public static bool Tick(ref float secondsLeft)
    {
        if (secondsLeft <= 0)
            return true;

        secondsLeft -= Time.Delta;
        return false;
    }
}
