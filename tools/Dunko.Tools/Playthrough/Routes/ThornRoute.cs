namespace Dunko.Tools;

/// <summary>
/// 1-3, where the traps keep time: the map in the thorn pen, three fields along the doubling lane, the saw rows with
/// the feather and the nest, the rivals' yard with the key, and the last stretch under the saw to the exit.
/// </summary>
public sealed class ThornRoute : StoryRoute
{
    public override string Level => "1-3";

    protected override void Play()
    {
        In(1);
        Take(9, 4);
        Through(20, 5);

        In(2);
        Through(20, 10);

        In(3);
        Take(23, 6);
        Nest(15, 10);
        Through(24, 10);

        In(4);
        BeatOpponents();
        TakeDroppedKey();
        Through(18, 6);

        In(5);
        Exit(18, 0);
    }
}
