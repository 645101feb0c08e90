namespace Dunko.Tools;

/// <summary>2-1: the toadstools' line of sight, met alone, by a ring, down crooked lanes, and in a deathmatch that drops the key.</summary>
public sealed class LineRoute : RoomsRoute
{
    public override string Level => "2-1";

    protected override int[] Way => [1, 2, 5, 3, 4];
}
