namespace Dunko.Game.Platform;

/// <summary>
/// Wrong passwords by account. A try counts as wrong from the moment it is made until it proves right, so tries sent all at
/// once are counted too; past the free tries each further one has to wait, twice as long every time.
/// </summary>
internal sealed class PasswordTries(ServiceLimits limits)
{
    private readonly BoundedTable<Record> records = new(
        limits.TableSize, (record, now) => now >= record.Until && now - record.Last > limits.LongestPasswordPause);

    /// <summary>Counts a try about to be checked, or, while the account waits, says how long it still has to.</summary>
    public TimeSpan Begin(string account, DateTime now)
    {
        var record = records.Get(account) ?? new Record();
        if (now < record.Until)
            return record.Until - now;

        record.Failures++;
        record.Last = now;
        int beyond = record.Failures - limits.FreePasswordTries;
        if (beyond >= 0)
            record.Until = now + Pause(beyond);
        records.Set(account, record, now);
        return TimeSpan.Zero;
    }

    public void Succeeded(string account) => records.Remove(account);

    private TimeSpan Pause(int beyond)
    {
        double seconds = limits.FirstPasswordPause.TotalSeconds * Math.Pow(2, Math.Min(beyond, 30));
        return TimeSpan.FromSeconds(Math.Min(seconds, limits.LongestPasswordPause.TotalSeconds));
    }

    private sealed class Record
    {
        public int Failures;
        public DateTime Last;
        public DateTime Until;
    }
}
