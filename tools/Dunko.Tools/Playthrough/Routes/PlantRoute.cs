using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// The snapdragons: never stand where a tentacle breaks out, and have an egg go off while the flower wilts. The remote
/// egg is laid by the bed before the last waves and set off as the body opens, which lasts less than a fuse; a plain
/// egg is laid beside it so that its fuse ends in the middle of that opening.
/// </summary>
public abstract class PlantRoute : BossRoute
{
    /// <summary>Waves still to come when the egg is laid; a remote egg's own fuse runs out after ten seconds.</summary>
    private const int WavesLeftToLay = 4, LinesLeftToLay = 1;

    /// <summary>How long before a plain egg is due the bird makes for a cell beside the bed.</summary>
    private const float ApproachTime = 3;

    /// <summary>A plain egg must go off at least this long before the body closes again.</summary>
    private const float LastMoment = 0.1f;

    /// <summary>How much of a tentacle's crack may be gone for the bird still to lay an egg on it and step off.</summary>
    private const float CrackGone = 0.4f;

    private static BossForest Plant => (BossForest)Boss;

    protected override void Fight(Pilot pilot)
    {
        bool remote = pilot.Egg == BombType.Remote;
        while (!Over)
        {
            // A tentacle that is only cracking the ground leaves time to lay the egg before stepping off.
            if (!remote && LayPlainEgg(pilot))
                continue;
            if (Evade(pilot))
                continue;
            if (!(remote ? RemoteEgg(pilot) : ApproachBed(pilot)))
                pilot.Game.Step();
        }
    }

    /// <summary>Sets off the remote egg when the body lies open beside it, or lays it by the bed in time. False when it waits.</summary>
    private bool RemoteEgg(Pilot pilot)
    {
        if (Hero.specialOnMap.Exists() && Plant.canBeHit && !InBlast(Pilot.Cell)
            && Utils.IsBossAround(Hero.specialOnMap!.GetCurrentPosition().x, Hero.specialOnMap.GetCurrentPosition().y))
        {
            pilot.Press("Special");
            return true;
        }

        return !Hero.specialOnMap.Exists() && TimeToLay() && LayBesideBed(pilot);
    }

    /// <summary>Makes for a cell beside the bed a little before a plain egg is due. False when it waits.</summary>
    private bool ApproachBed(Pilot pilot)
    {
        if (Harm.MyLitEggs().Any() || Opening() is not var (opens, closes, _)
            || (opens + closes) / 2 - GameConfig.instance.BOMB_TIME_TO_EXPLOTE > ApproachTime)
            return false;
        var bed = Bed(withArm: false);
        // A line of tentacles runs from the bird the way it faces: facing the body, it is short and soon over.
        var spot = SpotBeside(egg => BesideBed(bed, egg), (stand, facing) => Plant.IsEnraged ? LineFrom(stand, facing) : 0);
        if (spot == default)
            return false;
        if (Pilot.Cell == spot.Stand)
        {
            pilot.Face(spot.Facing);
            return false;
        }

        return Ways.FirstStep(Pilot.Cell, spot.Stand, Unsafe) is { } direction && pilot.Step(direction);
    }

    /// <summary>
    /// From beside the bed, lays a plain egg whose fuse ends in the middle of the coming opening, and stands back.
    /// False when this is not the moment, or the bird is not there.
    /// </summary>
    private bool LayPlainEgg(Pilot pilot)
    {
        if (Harm.MyLitEggs().Any() || Opening() is not (var opens, var closes, true) || !MayLayFrom(Pilot.Cell))
            return false;
        var bed = Bed(withArm: false);
        var facing = Utils.Directions.ToArray()
            .Where(direction => Ways.IsOpen(Pilot.Cell.Step(direction)) && BesideBed(bed, Pilot.Cell.Step(direction)))
            .OrderBy(direction => direction != Hero.facingDir).Select(direction => (Direction?)direction).FirstOrDefault();
        if (facing is not { } way)
            return false;
        float fuse = GameConfig.instance.BOMB_TIME_TO_EXPLOTE + LayingTime(way);
        if ((opens + closes) / 2 > fuse || fuse > closes - LastMoment)
            return false;

        pilot.Face(way).Press("Bomb");
        pilot.Within(0.5f, () => Pilot.Standing);
        StandBack(pilot);
        return true;
    }

    /// <summary>Nothing hurts there now, and any tentacle under it has most of its crack still to go.</summary>
    private bool MayLayFrom(Vec2 cell) =>
        !Touching(cell) && !InBlast(cell) && !Traps.Raised(cell)
        && TentaclesAt(cell).All(tentacle => tentacle.animator.CurrentClip == "spawn" && tentacle.animator.NormalizedTime < CrackGone);

    private static IEnumerable<Tentacle> TentaclesAt(Vec2 cell) => ObjectPool.instance.pooledTentacles.Where(tentacle =>
        tentacle.GameObject.ActiveSelf && !tentacle.IsCurrentState<TentacleState_Sleep>() && tentacle.GetCurrentPosition() == cell);

    /// <summary>
    /// From the button to a plain egg's fuse burning: the bird's drop until the egg appears, and the egg's landing, once
    /// a plain egg has been laid to show it.
    /// </summary>
    private static float LayingTime(Direction facing)
    {
        var drop = Hero.animator.Library[FacingClips.DropBomb.For(facing)];
        var egg = ObjectPool.instance.pooledObjects.FirstOrDefault(bomb => bomb.bombType == BombType.Normal);
        return drop.Events.First(moment => moment.Argument == "drop_bomb_spawn").Time + (egg?.animator.ClipLength("spawn") ?? 0);
    }

    /// <summary>
    /// Seconds from now until the wilting body opens, and until it closes again, and whether that is sure rather than
    /// guessed; null while the flower stands up.
    /// </summary>
    private static (float Opens, float Closes, bool Sure)? Opening()
    {
        var wilt = Boss.animator.Library[Plant.IsEnraged ? "recovery_super" : "recovery"];
        float open = wilt.Events.First(moment => moment.Argument == "collision").Time;
        float lying = wilt.Length + Plant.GetCurrentRecoveryTime();
        switch (Boss.GetCurrentState())
        {
            case BossState_ForestRecovery recovery when Peek<bool>(recovery, "exitByTimer"):
                return null;
            case BossState_ForestRecovery recovery when Peek<bool>(recovery, "checkTimer"):
                return (0, Peek<float>(recovery, "currentRecoveryTimer"), true);
            case BossState_ForestRecovery when Boss.animator.CurrentClip == wilt.Name:
                float since = Boss.animator.NormalizedTime * wilt.Length;
                return (open - since, lying - since, true);
            case BossState_ForestAttack attack:
                var (wilts, sure) = UntilWilt(attack);
                return (wilts + open, wilts + lying, sure);
            default:
                return null;
        }
    }

    /// <summary>
    /// Seconds until the attack ends and the flower wilts, and whether that is sure. Lines of tentacles still to be
    /// drawn are guessed to be as long as the one the bird would draw now.
    /// </summary>
    private static (float Seconds, bool Sure) UntilWilt(BossState_ForestAttack attack)
    {
        float between = Plant.GetCurrentTimer(), perTile = GameConfig.instance.BOSS_FOREST_TENTACLE_SPAWN_RATE_3;
        int left = Plant.GetCurrentAttackCount() - Peek<int>(attack, "attackCount");
        if (!Plant.IsEnraged)
            return (Peek<float>(attack, "currentTimer") + (left - 1) * between, true);

        float line = (LineFrom(Pilot.Cell, Hero.facingDir) - 1) * perTile + between;
        if (Peek<bool>(attack, "checkTimer"))
            return (Peek<float>(attack, "currentTimer") + Math.Max(0, left) * line, left <= 0);

        int tiles = Peek<List<Vec2>>(attack, "freeTilesToAttack").Count - Peek<int>(attack, "currentTile");
        return (Peek<float>(attack, "currentSpawnTimer") + (tiles - 1) * perTile + between + (left - 1) * line, left == 1);
    }

    /// <summary>How many tentacles a line drawn from the cell the way given would have.</summary>
    private static int LineFrom(Vec2 cell, Direction facing) =>
        Math.Max(1, Utils.GetFreeTilesInDir(cell.x, cell.y, facing, -1, Hero.currentFloor, true).Count);

    /// <summary>Tentacles out of the ground, the line about to break out, and the spikes of the arm.</summary>
    protected override bool Threatened(Vec2 cell)
    {
        if (Traps.Raised(cell))
            return true;
        if (TentaclesAt(cell).Any())
            return true;
        return Boss.GetCurrentState() is BossState_ForestAttack attack && Peek<bool>(attack, "checkTimerSpawn")
            && Peek<List<Vec2>>(attack, "freeTilesToAttack").Contains(cell);
    }

    private static bool TimeToLay() =>
        Boss.GetCurrentState() is BossState_ForestAttack attack
        && Plant.GetCurrentAttackCount() - Peek<int>(attack, "attackCount") <= (Plant.IsEnraged ? LinesLeftToLay : WavesLeftToLay);

    /// <summary>Lays the remote egg next to where the body lies open while wilting, and walks off.</summary>
    private bool LayBesideBed(Pilot pilot)
    {
        var bed = Bed(withArm: true);
        return LayEgg(pilot, egg => BesideBed(bed, egg), () => Over || Unsafe(Pilot.Cell), "Special");
    }

    private static bool BesideBed(List<Vec2> bed, Vec2 egg) => !bed.Contains(egg) && bed.Any(cell => Cells.Chebyshev(cell, egg) <= 1);

    /// <summary>The cells that the wilting body opens up; with the arm, also those the longer arm of the later phases takes.</summary>
    private static List<Vec2> Bed(bool withArm)
    {
        var at = Boss.GetCurrentPosition();
        var size = Boss.bossSize;
        int reach = withArm && Plant.currentAttack >= 2 ? 2 : 0;
        List<Vec2> cells = [];
        for (int y = at.y - 1; y <= at.y + size.y - 1; y++)
        {
            for (int x = at.x - size.x - 1; x <= at.x + size.x - 1 + reach; x++)
                cells.Add(new Vec2(x, y));
        }

        return cells;
    }
}
