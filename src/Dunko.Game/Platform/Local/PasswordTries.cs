namespace Dunko.Game.Platform;

/// <summary>
/// Wrong passwords by account. A try counts as wrong from the moment it is made until it proves right, so tries sent all at
/// once are counted too; past the free tries each further one has to wait, twice as long every time. Only accounts of the
/// book have a record, kept until the right password comes: so there are never more records than accounts, and no flood of
/// other names can make one be forgotten.
/// </summary>
internal sealed class PasswordTries(ServiceLimits limits)
{
    private readonly Dictionary<string, Record> records = new(StringComparer.Ordinal);

    /// <summary>How long the account still has to wait before its next try; zero when it may try now.</summary>
    public TimeSpan Wait(string accountId, DateTime now) =>
        records.GetValueOrDefault(accountId) is { } record && now < record.Until ? record.Until - now : TimeSpan.Zero;

    /// <summary>Counts a try about to be checked, one that <see cref="Wait"/> has let through.</summary>
    public void Count(string accountId, DateTime now)
    {
        if (!records.TryGetValue(accountId, out var record))
            records[accountId] = record = new Record();
        record.Failures++;
        int beyond = record.Failures - limits.FreePasswordTries;
        if (beyond >= 0)
            record.Until = now + Pause(beyond);
    }

    public void Succeeded(string accountId) => records.Remove(accountId);

    private TimeSpan Pause(int beyond)
    {
        double seconds = limits.FirstPasswordPause.TotalSeconds * Math.Pow(2, Math.Min(beyond, 30));
        return TimeSpan.FromSeconds(Math.Min(seconds, limits.LongestPasswordPause.TotalSeconds));
    }

    private sealed class Record
    {
        public int Failures;
        public DateTime Until;
    }
}
