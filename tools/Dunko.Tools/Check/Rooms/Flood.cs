namespace Dunko.Tools;

/// <summary>Finds everything that can be reached from a start, step by step.</summary>
internal static class Flood
{
    public static HashSet<T> From<T>(T start, Func<T, IEnumerable<T>> stepsFrom)
    {
        HashSet<T> reached = [start];
        Queue<T> open = new(reached);
        while (open.TryDequeue(out var place))
        {
            foreach (var next in stepsFrom(place).Where(reached.Add))
                open.Enqueue(next);
        }

        return reached;
    }
}
