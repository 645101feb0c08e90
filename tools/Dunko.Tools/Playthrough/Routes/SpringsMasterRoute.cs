namespace Dunko.Tools;

/// <summary>5-4: the quiet bath, the master's steps under the snow fort, and the duck's fight.</summary>
public sealed class SpringsMasterRoute : RoomsRoute
{
    public override string Level => "5-4";

    protected override int[] Way => [1, 2, 8, 9];

    protected override BossRoute Boss => new DuckRoute();
}
