namespace Dunko.Tools;

/// <summary>The toads: out from under the shadow while they fall, an egg beside them while they pant.</summary>
public abstract class ToadRoute : BossRoute
{
    protected override void Fight(Pilot pilot)
    {
        while (!Over)
        {
            if (Evade(pilot))
                continue;
            if (Boss.IsCurrentState<BossState_Wait>() && Boss.canBeHit && !LitEggs().Any()
                && Attack(pilot, () => Boss.IsCurrentState<BossState_Wait>(), remote: false))
                continue;
            pilot.Game.Step();
        }
    }

    /// <summary>Where a falling toad will land, with a cell to spare around its body.</summary>
    protected override bool Threatened(Vec2 cell)
    {
        if (Boss.GetCurrentState() is not BossState_Land land)
            return false;
        var at = Utils.GetCellAt(Peek<Vector2>(land, "landPosition"));
        return cell.x >= at.x - 3 && cell.x <= at.x + 2 && cell.y >= at.y - 3 && cell.y <= at.y + 2;
    }
}
