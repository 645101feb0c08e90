namespace Dunko.Tools;

/// <summary>3-3: saws and spike fields, the works' deathmatch, and the second snapdragons, who keep the key to the exit two rooms back.</summary>
public sealed class WorksCrewRoute : RoomsRoute
{
    public override string Level => "3-3";

    protected override int[] Way => [1, 2, 3, 4, 8, 9];

    protected override BossRoute Boss => new WeedRoute();

    protected override int[] AfterBoss => [9, 8, 4];
}
