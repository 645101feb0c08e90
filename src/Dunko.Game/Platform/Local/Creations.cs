namespace Dunko.Game.Platform;

/// <summary>
/// New accounts over time, however they are made: a few at once, then one each time the pace allows. A flood of creations
/// is slowed to that pace, so the book keeps room for the player for hours of it, and the player can make an account
/// again a moment after it ends.
/// </summary>
internal sealed class Creations(ServiceLimits limits)
{
    private double tokens = limits.CreationsAtOnce;
    private DateTime counted = DateTime.MinValue;

    /// <summary>How long until an account may be made; zero when one may be made now.</summary>
    public TimeSpan Wait(DateTime now)
    {
        Refill(now);
        return tokens >= 1 ? TimeSpan.Zero : limits.CreationEvery * (1 - tokens);
    }

    /// <summary>Counts an account about to be made, which <see cref="Wait"/> has allowed.</summary>
    public void Take(DateTime now)
    {
        Refill(now);
        tokens = Math.Max(0, tokens - 1);
    }

    private void Refill(DateTime now)
    {
        if (now <= counted)
            return;
        if (counted != DateTime.MinValue)
            tokens = Math.Min(limits.CreationsAtOnce, tokens + (now - counted) / limits.CreationEvery);
        counted = now;
    }
}
