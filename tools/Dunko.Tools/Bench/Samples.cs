/*
 * Collects durations in the order they come and works out each figure from the whole list when
 * asked; maximum and percentile are 0 while it is empty.
 */
namespace Dunko.Tools;

/// <summary>Durations in milliseconds, of which the bench reports a high percentile.</summary>
public sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public double Max => values.Count == 0 ? 0 : values.Max();

    public double Total => values.Sum();

    public void Add(double milliseconds) => values.Add(milliseconds);

    public void AddRange(Samples other) => values.AddRange(other.values);

    public double Percentile(double fraction)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        // Nearest rank, without interpolation: 0.99 of 200 values picks the 198th smallest, at
        // index 197.
        return sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
