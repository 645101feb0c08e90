namespace Dunko.Tools;

/// <summary>
/// When to take each step over a row of spike fields, foreseen from their phases: the bird may wait at the edge or on
/// a cell that stays down, and goes on as the next field sinks, so that it can follow fields that rise in turn.
/// </summary>
public static class Timetable
{
    /// <summary>A step of a walk that stops at every cell takes seven frames, as measured.</summary>
    private const int StepFrames = 7;

    /// <summary>A step that has not ended by then has been stopped.</summary>
    private const float StepTime = 0.6f;

    /// <summary>The longest wait that is foreseen, more than a field's whole turn.</summary>
    private const float Horizon = 12;

    /// <summary>The legs of a way that lead over traps, and the step off them beyond, where the bird may stop there.</summary>
    public static List<Leg> Crossing(IReadOnlyList<Leg> way, Func<Leg, bool> overTrap, Func<Spot, bool> mayStopOn)
    {
        var over = way.TakeWhile(overTrap).ToList();
        if (way.Count > over.Count && mayStopOn(way[over.Count].To))
            over.Add(way[over.Count]);
        return over;
    }

    /// <summary>Whether every cell of the way is harmless or has phases that can be foreseen.</summary>
    public static bool Applies(IEnumerable<Vec2> cells) => cells.All(cell => !Cells.IsTrap(cell) || Traps.Foreseen(cell));

    /// <summary>
    /// For each step from the first cell onto the next, the frame from now at which to take it; null when the way
    /// does not open within the horizon.
    /// </summary>
    public static int[]? Plan(IReadOnlyList<Vec2> cells)
    {
        int horizon = Time.FramesIn(Horizon), last = cells.Count - 1;
        var arrived = new Dictionary<(int Cell, int Frame), bool>(); // by a step, or else by a wait
        var reached = new bool[horizon + StepFrames + 1, cells.Count];
        reached[0, 0] = true;
        for (int frame = 0; frame <= horizon; frame++)
        {
            for (int at = 0; at < cells.Count; at++)
            {
                if (!reached[frame, at])
                    continue;
                if (at == last)
                    return Departures(arrived, last, frame);
                if (Safe(cells[at], frame, frame + StepFrames) && Safe(cells[at + 1], frame, frame + StepFrames)
                    && !reached[frame + StepFrames, at + 1])
                {
                    reached[frame + StepFrames, at + 1] = true;
                    arrived[(at + 1, frame + StepFrames)] = true;
                }

                if (Safe(cells[at], frame, frame + 1) && !reached[frame + 1, at])
                {
                    reached[frame + 1, at] = true;
                    arrived[(at, frame + 1)] = false;
                }
            }
        }

        return null;
    }

    private static int[] Departures(Dictionary<(int Cell, int Frame), bool> arrived, int cell, int frame)
    {
        var departures = new int[cell];
        while (cell > 0)
        {
            if (arrived[(cell, frame)])
            {
                frame -= StepFrames;
                cell--;
                departures[cell] = frame;
            }
            else
            {
                frame--;
            }
        }

        return departures;
    }

    /// <summary>The frames at which to take the steps from where the bird stands; null when the way does not open.</summary>
    public static int[]? Plan(IReadOnlyList<Leg> over) => Plan([Floors.Here.Cell, .. over.Select(leg => leg.To.Cell)]);

    /// <summary>Takes the steps, each at its planned frame from now; stops when one of them was stopped.</summary>
    public static void Follow(Pilot pilot, IReadOnlyList<Leg> over, int[] departures)
    {
        int start = Time.Frame;
        for (int step = 0; step < over.Count; step++)
        {
            while (Time.Frame < start + departures[step])
                pilot.Game.Step();
            pilot.Press(over[step].Way.ToString());
            var to = over[step].To;
            if (!pilot.Within(StepTime, () => Floors.Here == to && !Pilot.Hero.IsCurrentState<PlayerState_Move>()))
                return;
        }
    }

    private static bool Safe(Vec2 cell, int from, int until) =>
        !Traps.Foreseen(cell) || Traps.SafeWhile(cell, from / (float)Time.FramesPerSecond, until / (float)Time.FramesPerSecond);
}
