namespace Dunko.Tools;

/// <summary>2-2: down a hole into the dark for the map, back up on a spring, a deathmatch, and the key up the stairs.</summary>
public sealed class WoodHoleRoute : RoomsRoute
{
    public override string Level => "2-2";

    protected override int[] Way => [1, 2, 3, 2, 4, 5, 1];
}
