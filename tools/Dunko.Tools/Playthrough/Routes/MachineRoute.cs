using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Tools;

/// <summary>
/// The beacons: keep far from the boss while a chase is to come, and hop out of the ring's way while it rolls; wait
/// beside the place where it lights its fence, off the lines and between the wider rings; once the fence is up, blast
/// the body, or the switches of the lines in the way.
/// </summary>
public abstract class MachineRoute : BossRoute
{
    /// <summary>Far enough that the bird can step out of the ring's way once it starts rolling.</summary>
    private const int KeepAway = 9;

    /// <summary>How long a hop takes, with a little to spare.</summary>
    private const float HopTime = 0.14f;

    private RingSweep? sweep;
    private int sweptIn = -1;

    private static BossLaser Machine => (BossLaser)Boss;

    private static bool Exposed => Boss.IsCurrentState<BossState_Wait>() && Machine.lasersOn;

    /// <summary>From the walk to the place of its pattern until the fence goes out, no chase comes.</summary>
    private static bool AtPattern =>
        Boss.CurrentStep is AnimationType.Laser_PrepareForLasers or AnimationType.Laser_TripleShield or AnimationType.Laser_CreateLasers
            or AnimationType.Laser_IdleNoShield or AnimationType.Wait;

    protected override void Fight(Pilot pilot)
    {
        bool remote = pilot.Egg == BombType.Remote;
        while (!Over)
        {
            if (Dodge(pilot))
                continue;
            if (Exposed && !Harm.MyLitEggs().Any() && !PhaseIsOver()
                && (Attack(pilot, () => Exposed, remote) || BreakSwitch(pilot, remote)))
                continue;
            if (!TakePlace(pilot))
                pilot.Game.Step();
        }
    }

    /// <summary>
    /// The ring where it stands and where it will roll, far from the boss while a chase is to come, the lines of a
    /// pattern that is lighting up, and the wider rings of the last phases.
    /// </summary>
    protected override bool Threatened(Vec2 cell)
    {
        var at = Boss.GetCurrentPosition();
        if (Rolling() is { } rolling)
        {
            if (rolling.Reaches(cell))
                return true;
        }
        else if (!Exposed && (RingSweep.Distance(RingSweep.Around(at, Boss.bossSize), cell) <= 1
            || !AtPattern && Cells.Chebyshev(at, cell) < KeepAway))
        {
            return true;
        }

        if (OnLine(cell))
            return true;
        return WiderRingsComing() && WiderRings().Any(ring => RingSweep.Touches(ring, cell));
    }

    /// <summary>
    /// Hops towards the nearest cell out of harm, on a way where the rolling ring does not reach the bird on any cell
    /// while it is there.
    /// </summary>
    private bool Dodge(Pilot pilot)
    {
        if (!Unsafe(Pilot.Cell))
            return false;
        var rolling = Rolling();
        var away = Ways.TowardsSafety(Unsafe,
                (cell, hops) => Touching(cell) || rolling?.Reaches(cell, (hops - 1) * HopTime, (hops + 1) * HopTime) == true)
            ?? Ways.TowardsSafety(Unsafe, Touching);
        if (away is not { } direction || !pilot.Hop(direction))
            pilot.Game.Step();
        return true;
    }

    /// <summary>Where the ring passes on the rest of the boss's walk; null while it stands.</summary>
    private RingSweep? Rolling()
    {
        if (sweptIn != Time.Frame)
        {
            sweptIn = Time.Frame;
            sweep = Boss.GetCurrentState() is BossState_Chase chase && Peek<bool>(chase, "canMove") ? RingSweep.Ahead(Boss, chase) : null;
        }

        return sweep;
    }

    /// <summary>
    /// While the boss goes to light its fence, waits two cells off the ring of the place it goes to, level with the
    /// body and off the lines, so that the egg can be laid as soon as the body opens. False when there is no such cell
    /// to go to, or the bird is on one.
    /// </summary>
    private bool TakePlace(Pilot pilot)
    {
        if (!AtPattern || Exposed)
            return false;
        var ring = RingSweep.Around(Machine.bossPositionsForLasers[Machine.laserToUse], Boss.bossSize);
        var places = PlacesBeside(ring).Where(place => Ways.IsOpen(place.Wait) && !Unsafe(place.Wait)
            && !OnLine(place.Wait.Step(place.In)) && !OnLine(place.Wait.Step(place.In, 2))).Select(place => place.Wait).ToHashSet();
        if (places.Contains(Pilot.Cell))
            return false;
        var reach = Ways.Reachable(Pilot.Cell, Unsafe);
        if (places.Where(reach.ContainsKey).OrderBy(place => reach[place]).Select(place => (Vec2?)place).FirstOrDefault() is not { } nearest
            || Ways.FirstStep(Pilot.Cell, nearest, Unsafe) is not { } direction)
            return false;
        if (!pilot.Hop(direction))
            pilot.Game.Step();
        return true;
    }

    /// <summary>The cells two off the ring that face the body, each with the way in.</summary>
    private static IEnumerable<(Vec2 Wait, Direction In)> PlacesBeside(TileArea ring)
    {
        for (int y = ring.Top + 1; y < ring.Bottom; y++)
        {
            yield return (new Vec2(ring.Left - 2, y), Direction.Right);
            yield return (new Vec2(ring.Right + 2, y), Direction.Left);
        }

        for (int x = ring.Left + 1; x < ring.Right; x++)
        {
            yield return (new Vec2(x, ring.Top - 2), Direction.Down);
            yield return (new Vec2(x, ring.Bottom + 2), Direction.Up);
        }
    }

    /// <summary>Lays an egg by a switch at the end of a line, which breaks it, and stands back.</summary>
    private bool BreakSwitch(Pilot pilot, bool remote)
    {
        var switches = Cells.Where(cell => BossGrid.Get(cell) == Dunko.Game.Board.Level.LASER_SWITCH_ID);
        if (!LayEgg(pilot, egg => switches.Any(cell => Cells.Chebyshev(cell, egg) <= 1), () => Over || !Exposed || Unsafe(Pilot.Cell),
            remote ? "Special" : "Bomb"))
            return false;
        if (remote && Hero.specialOnMap.Exists() && !InBlast(Pilot.Cell))
            pilot.Press("Special");
        return true;
    }

    /// <summary>On a line of the pattern that is up or lighting up.</summary>
    private static bool OnLine(Vec2 cell) =>
        Machine.lasersGO is { } pattern && pattern.Exists()
        && pattern.GetComponentsInChildren<Laser>().Any(laser => !laser.IsBroken && OnLine(laser, cell));

    private static bool OnLine(Laser laser, Vec2 cell)
    {
        var at = laser.GetLaserPosition();
        return laser.dir is Direction.Up or Direction.Down ? cell.x == at.x : cell.y == at.y;
    }

    /// <summary>The last phase raises two wider rings where the body presses its button.</summary>
    private static bool WiderRingsComing() =>
        Boss.IsCurrentState<BossState_TripleShield>() || Boss.CurrentStep == AnimationType.Laser_PrepareForLasers
        && Boss.currentAnimationManager.animationsList.Any(step => step.animationType == AnimationType.Laser_TripleShield);

    private static TileArea[] WiderRings()
    {
        var at = Boss.IsCurrentState<BossState_TripleShield>() ? Boss.GetCurrentPosition() : Machine.bossPositionsForLasers[Machine.laserToUse];
        return [new(at.x - 7, at.y - 9, at.x + 6, at.y + 4), new(at.x - 11, at.y - 13, at.x + 10, at.y + 8)];
    }
}
