namespace Dunko.Tools;

/// <summary>6-1: the pit lane's barriers and saws, the final straight under the rock cannon, and the biker's fight.</summary>
public sealed class SpeedwayRoute : RoomsRoute
{
    public override string Level => "6-1";

    protected override int[] Way => [1, 2, 8, 9];

    protected override BossRoute Boss => new HogRoute();
}
