namespace Dunko.Tools;

/// <summary>3-1: the cannons' lanes, crossed between shots, with crates for cover and the key up on a gantry.</summary>
public sealed class WorksGateRoute : RoomsRoute
{
    public override string Level => "3-1";

    protected override int[] Way => [1, 2, 3, 4, 5];
}
