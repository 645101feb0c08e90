namespace Dunko.Tools;

/// <summary>3-2: a locked gallery, a fall into the dark for the map, and the last room's crew, who drop the key.</summary>
public sealed class WorksPitRoute : RoomsRoute
{
    public override string Level => "3-2";

    protected override int[] Way => [1, 2, 3, 4, 3, 5];
}
