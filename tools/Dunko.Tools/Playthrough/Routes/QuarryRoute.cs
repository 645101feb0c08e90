namespace Dunko.Tools;

/// <summary>
/// 4-1, the canyon quarry: the map behind the crates by the first totem, the nest and the feather in the two lanes,
/// the key on the bridge over the gorge, down the hole past the big gun into the dark cave, and its spring up into
/// the closed yard with the exit.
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
        Nest(3, 8);
        Take(23, 8);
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
