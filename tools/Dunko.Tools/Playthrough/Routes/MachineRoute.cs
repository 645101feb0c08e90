namespace Dunko.Tools;

/// <summary>
/// The beacons: keep out of the ring's way while it rolls, off the lines about to light and off the wider rings;
/// once the fence is up, blast the switches of the lines in the way, then the body.
/// </summary>
public abstract class MachineRoute : BossRoute
{
    /// <summary>Far enough that the bird can step out of the ring's way once it starts rolling.</summary>
    private const int KeepAway = 9;

    private static BossLaser Machine => (BossLaser)Boss;

    private static bool Exposed => Boss.IsCurrentState<BossState_Wait>() && Machine.lasersOn;

    protected override void Fight(Pilot pilot)
    {
        bool remote = pilot.Egg == BombType.Remote;
        while (!Over)
        {
            if (Evade(pilot))
                continue;
            if (Exposed && !Harm.MyLitEggs().Any() && !PhaseIsOver()
                && (Attack(pilot, () => Exposed, remote) || BreakSwitch(pilot, remote)))
                continue;
            pilot.Game.Step();
        }
    }

    /// <summary>
    /// The ring around the body (it hurts where it is drawn, and rolls towards the bird), the lines of a pattern that is
    /// lighting up, and the wider rings of the last phase.
    /// </summary>
    protected override bool Threatened(Vec2 cell)
    {
        if (!Exposed && Near(RingAround(Boss.GetCurrentPosition()), cell))
            return true;
        if (!Exposed && Boss.GetCurrentState() is not BossState_Chase && Cells.Chebyshev(Boss.GetCurrentPosition(), cell) < KeepAway)
            return true;
        if (Boss.GetCurrentState() is BossState_Chase chase
            && Boss.walkPath.Skip(Peek<int>(chase, "pathIndex")).Any(node => Near(RingAround(node.Cell), cell, margin: 3)))
            return true;
        if (Machine.lasersGO is { } pattern && pattern.Exists()
            && pattern.GetComponentsInChildren<Laser>().Any(laser => !laser.IsBroken && OnLine(laser, cell)))
            return true;
        return WiderRingsComing() && WiderRings().Any(ring => Math.Abs(Distance(ring, cell)) <= 1);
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

    /// <summary>The rectangle whose border is the ring around a body standing on the cell.</summary>
    private static TileArea RingAround(Vec2 at) =>
        new(at.x - Boss.bossSize.x - 1, at.y - Boss.bossSize.y - 1, at.x + Boss.bossSize.x, at.y);

    private static bool Near(TileArea area, Vec2 cell, int margin = 1) =>
        cell.x >= area.Left - margin && cell.x <= area.Right + margin && cell.y >= area.Top - margin && cell.y <= area.Bottom + margin;

    private static bool OnLine(Laser laser, Vec2 cell)
    {
        var at = laser.GetLaserPosition();
        return laser.dir is Direction.Up or Direction.Down ? cell.x == at.x : cell.y == at.y;
    }

    /// <summary>The last phase raises two wider rings where the body presses its button.</summary>
    private static bool WiderRingsComing() =>
        Boss.IsCurrentState<BossState_TripleShield>() || Boss.CurrentStep == AnimationInspector.AnimationType.Laser_PrepareForLasers
        && Boss.currentAnimationManager.animationsList.Any(step => step.animationType == AnimationInspector.AnimationType.Laser_TripleShield);

    private static TileArea[] WiderRings()
    {
        var at = Boss.IsCurrentState<BossState_TripleShield>() ? Boss.GetCurrentPosition() : Machine.bossPositionsForLasers[Machine.laserToUse];
        return [new(at.x - 7, at.y - 9, at.x + 6, at.y + 4), new(at.x - 11, at.y - 13, at.x + 10, at.y + 8)];
    }

    /// <summary>How far the cell is from the ring's border: 0 on it, negative inside.</summary>
    private static int Distance(TileArea ring, Vec2 cell)
    {
        int outside = Math.Max(Math.Max(ring.Left - cell.x, cell.x - ring.Right), Math.Max(ring.Top - cell.y, cell.y - ring.Bottom));
        return outside > 0 ? outside : -Math.Min(Math.Min(cell.x - ring.Left, ring.Right - cell.x), Math.Min(cell.y - ring.Top, ring.Bottom - cell.y));
    }
}
