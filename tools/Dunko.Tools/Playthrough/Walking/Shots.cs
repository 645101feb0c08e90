using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// Where turrets' shots fly, read from the turrets' own state: a shot is too fast to step out of once it flies,
/// so the bird keeps out of its way beforehand.
/// </summary>
public static class Shots
{
    private static Player Hero => Pilot.Hero;

    /// <summary>A big turret's shot, two rows tall along a row, is too fast to step out of anywhere ahead of it.</summary>
    public static bool BigShotAhead(Dart dart, Vec2 cell)
    {
        if (!dart.owner.IsBigTurret() || dart.liveThing is not { } shooter)
            return false;
        var (from, at) = (shooter.GetCurrentPosition(), dart.GetCurrentPosition());
        return Utils.GetFacingDirectionToTarget(from, at) switch
        {
            Direction.Left => cell.x <= at.x && (cell.y == at.y || cell.y == at.y - 1),
            Direction.Right => cell.x >= at.x && (cell.y == at.y || cell.y == at.y - 1),
            Direction.Up => cell.x == at.x && cell.y <= at.y,
            _ => cell.x == at.x && cell.y >= at.y,
        };
    }

    /// <summary>
    /// Whether a turret's next shot would fly through the cell: within the time given, if it has seen the bird, or at
    /// once, if the bird stepping there would wake a big one. A big turret's shot along a row is two rows tall, and
    /// stops where either row meets a wall.
    /// </summary>
    public static bool InLineOfFire(LiveThing opponent, Vec2 cell, float within)
    {
        if (opponent is not Enemy turret || !turret.enemyType.IsTurret() || turret.currentFloor != Hero.currentFloor)
            return false;
        var at = turret.GetCurrentPosition();
        bool shotSoon = turret.GetCurrentState() switch
        {
            TurretState_Attack attack => BossRoute.Peek<float>(attack, "secondsToShot") < within,
            TurretState_Rest => turret.enemyType.IsBigTurret() && (cell.x == at.x || cell.y == at.y) && WithinSight(turret, cell),
            // Woken, it fires as soon as its alarm is over.
            RoboState_Exclamation => true,
            _ => false,
        };
        if (!shotSoon || cell == at)
            return false;
        if (cell.x == at.x)
            return ClearFlight(at, cell);
        if (!turret.enemyType.IsBigTurret())
            return cell.y == at.y && ClearFlight(at, cell);
        var top = at.Step(Direction.Up);
        return (cell.y == at.y || cell.y == top.y) && ClearFlight(at, cell with { y = at.y }) && ClearFlight(top, cell with { y = top.y });
    }

    /// <summary>Whether a shot flies from one cell to the other, along a row or column, with nothing solid between.</summary>
    private static bool ClearFlight(Vec2 from, Vec2 to)
    {
        var towards = Utils.GetFacingDirectionToTarget(from, to);
        for (var cell = from.Step(towards); cell != to; cell = cell.Step(towards))
        {
            if (Hero.ValueOnMyFloor(cell) is not (0 or Board.BOMB_ID or Board.TURRET_COLLIDER_ID))
                return false;
        }

        return true;
    }

    /// <summary>Within the box around a resting turret in which the bird, in line with it, wakes it.</summary>
    private static bool WithinSight(Enemy turret, Vec2 cell)
    {
        var range = turret.detectionRange ?? new Vec2(GameConfig.instance.TURRET_DISTANCE_TO_DETECT_PLAYER_X, GameConfig.instance.TURRET_DISTANCE_TO_DETECT_PLAYER_Y);
        var offset = cell - turret.GetCurrentPosition();
        return Math.Abs(offset.x) < range.x && Math.Abs(offset.y) < range.y;
    }
}
