using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

// Fights: eggs kicked along a clear line at whoever is in the room against the bird.
public abstract partial class StoryRoute
{
    /// <summary>Closer than this, the blast of an egg that meets its mark would reach the kicker.</summary>
    private const int NearestShot = 3, FarthestShot = 8;

    private const float FightTime = 180;

    /// <summary>Beats every rival and monster in the room.</summary>
    protected void BeatOpponents()
    {
        string room = Pilot.Room;
        for (int deadline = Time.Frame + Time.FramesIn(FightTime); Harm.Opponents().Any(); pilot.Game.Step())
        {
            if (Time.Frame > deadline)
                throw new ScriptException($"the pilot did not beat the {Harm.Opponents().Count()} left in {room} in {FightTime} s");
            if (Match.GetCurrentState() is GameManagerState_SinglePlayerEnd)
                throw new ScriptException($"the pilot lost in {room}");
            if (!Attended())
                Shoot(Harm.Opponents());
        }

        pilot.Say($"  the room {room} is won");
    }

    /// <summary>
    /// Moves a step towards a place in line with one of the opponents, or when there lays an egg and kicks it off.
    /// Nothing while an egg of the bird's own is still lit.
    /// </summary>
    private void Shoot(IEnumerable<LiveThing> targets)
    {
        if (Harm.MyLitEggs().Any())
            return;
        var shot = Floors.Facings(Floors.Here, Dangerous)
            .FirstOrDefault(spot => targets.Any(target => InLine(spot.Stand, spot.Facing, target)));
        if (shot == default)
            return;
        if (shot.Stand != Floors.Here)
        {
            if (Floors.Way(Floors.Here, shot.Stand, Dangerous) is [var leg, ..])
                pilot.Step(leg.Way);
            return;
        }

        pilot.Face(shot.Facing).LayEgg().Kick();
        pilot.Within(0.2f, () => false);
    }

    /// <summary>Takes the key that the last opponent dropped.</summary>
    protected void TakeDroppedKey()
    {
        pilot.ReadUntil(() => Pilot.Standing && DroppedKey() != null, 10, "the dropped key");
        var key = DroppedKey()!.Value;
        Take(key.x, key.y);
    }

    private static Vec2? DroppedKey() => Cells.Marked(Board.KEY_ID) is [var key, ..] ? key : null;

    /// <summary>Whether an egg laid and kicked that way from the spot rolls into the opponent.</summary>
    private static bool InLine(Spot from, Direction way, LiveThing opponent)
    {
        if (opponent.currentFloor != from.Floor)
            return false;
        for (int ahead = 1; ahead <= FarthestShot; ahead++)
        {
            var cell = from.Cell.Step(way, ahead);
            if (cell == opponent.GetCurrentPosition())
                return ahead >= NearestShot;
            if (!Floors.IsFree(new Spot(cell, from.Floor)) || Cells.IsTrap(cell))
                return false;
        }

        return false;
    }
}
