using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// The biker: wait on the track, parry the bike as it arrives so that it jumps and lands stalled, and roll an egg into
/// its tail. In the last phase, which cannot be parried, keep off the track and roll an egg at it whenever it stops.
/// </summary>
public sealed class HogRoute : BossRoute
{
    /// <summary>On the track's bottom lane, below the middle of the arena.</summary>
    private static readonly Vec2 Lane = new(15, 16);

    /// <summary>The track: the cells that the bike's body sweeps.</summary>
    private const int TrackTop = 1, TrackBottom = 16, TrackLeft = 1, TrackRight = 29, TrackWidth = 3;

    /// <summary>How far a rolled egg is looked for, in steps to where it is laid from.</summary>
    private const int KickReach = 3;

    public override string Level => "6-1";

    private static BossBiker Bike => (BossBiker)Boss;

    private static bool Parryable => !Bike.movingInvulnerable && Boss.IsCurrentState<BossState_MoveAround>();

    private static bool Stalled =>
        Boss.IsCurrentState<BossState_BikerTired>() || Boss.GetCurrentState() is BossState_BikerJump jump && !Peek<bool>(jump, "movePlayer");

    protected override void Fight(Pilot pilot)
    {
        while (!Over)
        {
            if (Stalled && !PhaseIsOver() && RollEggAtTail(pilot))
                continue;
            if (Evade(pilot))
                continue;
            if (Parryable && Arriving())
            {
                pilot.Kick().Within(0.5f, () => !Boss.IsCurrentState<BossState_MoveAround>());
                continue;
            }

            bool toLane = !Bike.movingInvulnerable && Pilot.Cell != Lane && Pilot.Standing && !Stalled;
            if (!toLane || !pilot.WalkTo(Lane, Unsafe, seconds: 3, stop: () => Over || Stalled || Arriving()))
                pilot.Game.Step();
        }
    }

    /// <summary>
    /// The bike's body and, in the last phase or while it stands stalled, the whole track; poison and the bike's eggs
    /// are kept clear of too.
    /// </summary>
    protected override bool Threatened(Vec2 cell)
    {
        if (Board.instance.GetTileValue(cell, Board.POISON_FLOOR) == Board.POISON_ID)
            return true;
        var at = Boss.GetCurrentPosition();
        if (Math.Abs(cell.x - at.x) <= 3 && Math.Abs(cell.y - at.y) <= 3 && !Boss.IsCurrentState<BossState_MoveAround>())
            return true;
        bool onTrack = cell.y < TrackTop + TrackWidth || cell.y > TrackBottom - TrackWidth
            || cell.x < TrackLeft + TrackWidth || cell.x > TrackRight - TrackWidth;
        return onTrack && (Bike.movingInvulnerable || Bike.currentAttack >= 2) && !Stalled;
    }

    /// <summary>Whether the front of the bike is one cell from the bird, riding its row.</summary>
    private static bool Arriving()
    {
        var (at, me) = (Boss.GetCurrentPosition(), Pilot.Cell);
        if (Bike.orientation != BossBiker.BossOrientation.Horizontal || Math.Abs(at.y - me.y) > 1)
            return false;
        int gap = Boss.facingDir switch
        {
            Direction.Left => at.x - Boss.bossSize.x - me.x,
            Direction.Right => me.x - (at.x + Boss.bossSize.x - 1),
            _ => -1,
        };
        return gap is >= 0 and <= 1;
    }

    /// <summary>Lays an egg in a lane that leads into the bike's open cells and kicks it along, from a safe distance.</summary>
    private bool RollEggAtTail(Pilot pilot)
    {
        var lane = (from pair in Ways.Reachable(Pilot.Cell, Touching)
                    where pair.Value <= KickReach
                    from direction in Utils.Directions.ToArray()
                    let stop = LastFreeCell(pair.Key, direction)
                    where stop is { } end && Cells.Chebyshev(end, pair.Key) >= 2 && !InBlast(pair.Key)
                    orderby pair.Value
                    select (Stand: pair.Key, Facing: direction)).FirstOrDefault();
        if (lane == default || !pilot.WalkTo(lane.Stand, Touching, seconds: 1.5f, stop: () => Over || !Stalled))
            return false;
        if (!Stalled || LastFreeCell(Pilot.Cell, lane.Facing) == null)
            return false;

        pilot.Face(lane.Facing).LayEgg().Kick();
        pilot.Within(2, () => Over || !LitEggs().Any());
        return true;
    }

    /// <summary>Where an egg kicked from beside the bird would stop, if what stops it is a cell that a blast can hurt.</summary>
    private static Vec2? LastFreeCell(Vec2 from, Direction direction)
    {
        var cell = from.Step(direction);
        if (!Ways.IsOpen(cell))
            return null;
        while (Ways.IsOpen(cell.Step(direction)))
            cell = cell.Step(direction);
        return BossGrid.Get(cell.Step(direction)) == Board.BOSS_ID ? cell : null;
    }
}
