using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// The snapdragons: never stand where a tentacle breaks out, lay the remote egg by the bed before the last waves,
/// and set it off as the flower wilts, which lasts less than a fuse.
/// </summary>
public abstract class PlantRoute : BossRoute
{
    /// <summary>Waves still to come when the egg is laid; a remote egg's own fuse runs out after ten seconds.</summary>
    private const int WavesLeftToLay = 4, LinesLeftToLay = 1;

    private static BossForest Plant => (BossForest)Boss;

    protected override void Fight(Pilot pilot)
    {
        if (pilot.Egg != BombType.Remote)
            throw new ScriptException("the pilot beats the snapdragons with the remote egg only");

        while (!Over)
        {
            if (Evade(pilot))
                continue;
            if (Hero.specialOnMap.Exists() && Plant.canBeHit && !InBlast(Pilot.Cell)
                && Utils.IsBossAround(Hero.specialOnMap!.GetCurrentPosition().x, Hero.specialOnMap.GetCurrentPosition().y))
                pilot.Press("Special");
            else if (!Hero.specialOnMap.Exists() && TimeToLay() && LayBesideBed(pilot))
                continue;
            else
                pilot.Game.Step();
        }
    }

    /// <summary>Tentacles out of the ground, the line about to break out, and the spikes of the arm.</summary>
    protected override bool Threatened(Vec2 cell)
    {
        if (Board.instance.GetTileValue(cell, Board.PAINT_FLOOR) == Board.SPIKES_ID)
            return true;
        if (ObjectPool.instance.pooledTentacles.Any(tentacle => tentacle.GameObject.ActiveSelf
            && !tentacle.IsCurrentState<TentacleState_Sleep>() && tentacle.GetCurrentPosition() == cell))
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
        var bed = Bed();
        return LayEgg(pilot, egg => !bed.Contains(egg) && bed.Any(cell => Chebyshev(cell, egg) <= 1),
            () => Over || Unsafe(Pilot.Cell), "Special");
    }

    /// <summary>The cells that the wilting body opens up.</summary>
    private static List<Vec2> Bed()
    {
        var at = Boss.GetCurrentPosition();
        var size = Boss.bossSize;
        int reach = Plant.currentAttack >= 2 ? 2 : 0;
        List<Vec2> cells = [];
        for (int y = at.y - 1; y <= at.y + size.y - 1; y++)
        {
            for (int x = at.x - size.x - 1; x <= at.x + size.x - 1 + reach; x++)
                cells.Add(new Vec2(x, y));
        }

        return cells;
    }
}
