namespace Dunko.Tools;

/// <summary>1-4: over the toad's lawn, through the hedge gate and the antechamber, and the toad's fight.</summary>
public sealed class ToadLawnRoute : RoomsRoute
{
    public override string Level => "1-4";

    protected override int[] Way => [1, 2, 8, 9];

    protected override BossRoute Boss => new BaronRoute();
}
