using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// The pilot's way through story rooms: on both floors and up and down stairs, breaking the crates in the way with
/// eggs, and keeping clear of monsters, eggs and raised spikes.
/// </summary>
public sealed class StoryWalk(Pilot pilot)
{
    /// <summary>What a crate adds to a way: an egg, its fuse and the steps back.</summary>
    private const int CrateCost = 12;

    private static Player Hero => Pilot.Hero;

    /// <summary>Walks into the story tile on the cell (a door, a key, a spring, a hole) and waits until it has acted.</summary>
    public void Into(Vec2 target, float seconds = 120)
    {
        string room = Persistence.instance.currentLevelName;
        int deadline = Time.Frame + Time.FramesIn(seconds);
        bool isKey = Cells.Marker(target) == Board.KEY_ID;
        while (Persistence.instance.currentLevelName == room && !(isKey && GameConfig.instance.HAS_KEY) && !LevelOver)
        {
            if (Time.Frame > deadline)
                throw new ScriptException($"the pilot found no way to {target} in {room}");
            if (Hero.IsCurrentState<PlayerState_Text>())
                pilot.TurnPage();
            else if (!Pilot.Standing || Dangerous(Floors.Here))
                StepAside();
            else if (Plan(target) is { } step)
                Take(step);
            else
                pilot.Game.Step();
        }

        pilot.Until(() => GameManager.instance.GetCurrentState() is GameManagerState_Play && Pilot.Standing || LevelOver,
            20, "the room after " + room);
    }

    private static bool LevelOver => GameManager.instance.GetCurrentState() is GameManagerState_LevelEnd;

    /// <summary>The first move of the cheapest way: a direction, and whether a crate must go first.</summary>
    private static (Direction Way, bool Crate)? Plan(Vec2 target) =>
        Floors.Search(Floors.Here, spot => spot.Cell == target, spot =>
            Floors.IsFree(spot) && !Dangerous(spot) ? 1 : Floors.IsCrate(spot) ? 1 + CrateCost : null)
        is [var first, ..] ? (first.Way, first.To.Cell != target && Floors.IsCrate(first.To)) : null;

    private void Take((Direction Way, bool Crate) step)
    {
        if (!step.Crate)
        {
            if (!pilot.Step(step.Way))
                pilot.Wait(0.2f);
            pilot.Within(3, () => Pilot.Standing || GameManager.instance.GetCurrentState() is not GameManagerState_Play);
            return;
        }

        // An egg cannot be laid on the crate: it goes on the cell before it, from one further back.
        var crate = Pilot.Cell.Step(step.Way);
        var back = Utils.GetOppositeDirectionFromDir(step.Way);
        if (!Ways.IsOpen(Pilot.Cell.Step(back)) || !pilot.Step(back))
        {
            pilot.Game.Step();
            return;
        }

        pilot.Face(step.Way).LayEgg();
        StepAside();
        pilot.Within(5, () => !Floors.IsCrate(new Spot(crate, Hero.currentFloor)) && !Harm.LitEggs().Any());
    }

    /// <summary>Steps to the nearest cell that nothing threatens.</summary>
    private void StepAside()
    {
        pilot.StepToSafety(cell => Dangerous(new Spot(cell, Hero.currentFloor)), avoid: null, steps: 6, stop: () => !Pilot.Standing);
        if (!Pilot.Standing || Dangerous(Floors.Here))
            pilot.Game.Step();
    }

    /// <summary>
    /// Beside a monster, in an egg's blast, on a spike that is up, or anywhere a spike field or a saw reaches. This walk
    /// never crosses a trap, so any trap cell counts; and it keeps off only the four cells beside a monster, not its
    /// whole reach, which would shut its ways through crowded rooms.
    /// </summary>
    private static bool Dangerous(Spot place) =>
        Traps.Raised(place.Cell) || Cells.IsTrap(place.Cell) || Harm.Now.InBlast(place.Cell)
        || Harm.Opponents().Any(opponent => opponent.currentFloor == place.Floor
            && Utils.GetManhattanDistance(opponent.GetCurrentPosition(), place.Cell) <= 1);
}
