namespace Dunko.Tools;

/// <summary>2-3: up and down the side stairs over the wood, past the spikes, to the dowager toad, who keeps the key.</summary>
public sealed class WoodBridgeRoute : RoomsRoute
{
    public override string Level => "2-3";

    protected override int[] Way => [1, 2, 3, 4, 8, 9];

    protected override BossRoute Boss => new DowagerRoute();

    protected override int[] AfterBoss => [9, 8];
}
