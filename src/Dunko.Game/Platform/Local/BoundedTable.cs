namespace Dunko.Game.Platform;

/// <summary>
/// A table of at most so many entries. When it is full, the entries that are of no more use go first, then the one touched
/// longest ago, so that a flood of new names costs the oldest memories and never the process's memory.
/// </summary>
internal sealed class BoundedTable<T>(int capacity, Func<T, DateTime, bool> isSpent)
    where T : class
{
    private readonly Dictionary<string, (T Value, DateTime Touched)> entries = new(StringComparer.Ordinal);

    public int Count => entries.Count;

    public T? Get(string key) => entries.TryGetValue(key, out var entry) ? entry.Value : null;

    public void Set(string key, T value, DateTime now)
    {
        if (!entries.ContainsKey(key) && entries.Count >= capacity)
            MakeRoom(now);
        entries[key] = (value, now);
    }

    public void Remove(string key) => entries.Remove(key);

    private void MakeRoom(DateTime now)
    {
        foreach (var (key, entry) in entries.ToList())
        {
            if (isSpent(entry.Value, now))
                entries.Remove(key);
        }

        if (entries.Count >= capacity)
            entries.Remove(entries.MinBy(pair => pair.Value.Touched).Key);
    }
}
