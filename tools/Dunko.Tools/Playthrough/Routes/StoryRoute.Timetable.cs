namespace Dunko.Tools;

// Spike fields that rise in turn are crossed on a timetable foreseen from their phases.
public abstract partial class StoryRoute
{
    private void FollowTimetable(List<Leg> over) =>
        Timetable.Follow(pilot, over, Timetable.Plan(over)
            ?? throw new ScriptException($"the spike fields from {Floors.Here} in {Pilot.Room} never open one after another"));
}
