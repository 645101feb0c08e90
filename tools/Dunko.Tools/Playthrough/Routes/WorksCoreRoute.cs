namespace Dunko.Tools;

/// <summary>3-4: the approach to the laser machine's hall, and its fight.</summary>
public sealed class WorksCoreRoute : RoomsRoute
{
    public override string Level => "3-4";

    protected override int[] Way => [1, 2, 8, 9];

    protected override BossRoute Boss => new ForemanRoute();
}
