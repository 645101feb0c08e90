namespace Dunko.Tools;

/// <summary>
/// The duck: his body can always be hit, but every egg makes him strike the stage, which the shield must take; then
/// his birds come, whose eggs are kept clear of.
/// </summary>
public sealed class DuckRoute : BossRoute
{
    /// <summary>The longest that the shield is held; a full one drains in a little more.</summary>
    private const float LongestShield = 1.1f;

    /// <summary>From the sight of the warning to raising the shield, so that it is still up when the brush lands.</summary>
    private const float ShieldDelay = 0.3f;

    private const int ArmRow = 13, ArmFrom = 13, ArmTo = 20;

    public override string Level => "5-4";

    private static bool Striking => Boss.IsCurrentState<BossState_DuckSpawn>();

    private static bool WarningShows => ObjectSearch.Find("Block") is { ActiveInHierarchy: true };

    protected override void Fight(Pilot pilot)
    {
        while (!Over)
        {
            if (Striking && WarningShows)
                TakeTheBlow(pilot);
            else if (!Evade(pilot) && (Striking || Harm.MyLitEggs().Any() || !Attack(pilot, () => !Striking, remote: false)))
                pilot.Game.Step();
        }
    }

    /// <summary>The row that the brush comes down on, and the cells beside a bird, which lays its eggs there.</summary>
    protected override bool Threatened(Vec2 cell) =>
        cell.y == ArmRow && cell.x >= ArmFrom && cell.x <= ArmTo && (Striking || BossGrid.Get(cell) != 0)
        || Match.players.Any(bird => bird.isAI && !bird.isDead && Utils.GetManhattanDistance(bird.GetCurrentPosition(), cell) <= 1);

    private static void TakeTheBlow(Pilot pilot)
    {
        pilot.Wait(ShieldDelay).Hold("Shield");
        pilot.Within(LongestShield, () => !Striking || !WarningShows);
        pilot.Wait(0.1f).Release("Shield");
    }
}
