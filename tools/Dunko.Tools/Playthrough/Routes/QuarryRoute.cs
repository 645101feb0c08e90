namespace Dunko.Tools;

/// <summary>
/// 4-1, where the totems spit darts: the map behind the quarry gate's crates, the totem cut with its nest, the key on
/// the scaffold's spur, the mesa gun's cutting down its hole, and the dark workings' spring up into the exit's pocket.
/// </summary>
public sealed class QuarryRoute : StoryRoute
{
    public override string Level => "4-1";

    protected override void Play()
    {
        In(1);
        Take(21, 8);
        Through(22, 5);

        In(2);
        Take(23, 8);
        Nest(3, 8);
        Through(24, 10);

        In(3);
        Take(12, 1, floor: 1);
        Through(24, 9);

        In(4);
        Through(5, 9);

        In(5);
        Through(18, 8);

        In(4);
        Exit(10, 0);
    }
}
