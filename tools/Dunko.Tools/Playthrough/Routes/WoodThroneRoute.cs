namespace Dunko.Tools;

/// <summary>2-4: the approach to the snapdragons' bed, and their fight.</summary>
public sealed class WoodThroneRoute : RoomsRoute
{
    public override string Level => "2-4";

    protected override int[] Way => [1, 2, 8, 9];

    protected override BossRoute Boss => new MadameRoute();
}
