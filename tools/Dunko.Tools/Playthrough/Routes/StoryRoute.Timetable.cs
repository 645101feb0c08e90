namespace Dunko.Tools;

// Spike fields that rise in turn are crossed on a timetable foreseen from their phases.
public abstract partial class StoryRoute
{
    private void FollowTimetable(List<Leg> over)
    {
        var departures = Timetable.Plan([Floors.Here.Cell, .. over.Select(leg => leg.To.Cell)])
            ?? throw new ScriptException($"the spike fields from {Floors.Here} in {Room} never open one after another");
        int start = Time.Frame;
        for (int step = 0; step < over.Count; step++)
        {
            while (Time.Frame < start + departures[step])
                pilot.Game.Step();
            pilot.Press(over[step].Way.ToString());
            var to = over[step].To;
            if (!pilot.Within(StepTime, () => Floors.Here == to && !Hero.IsCurrentState<PlayerState_Move>()))
                return;
        }
    }
}
