namespace Dunko.Tools;

/// <summary>
/// 5-2, the hot springs' locked fort: past the thorns, the map in the lantern's locked hall, the locked yard of
/// robot and lanterns, the nest and the feather above the saw, the big lantern whose fall gives the key, and back
/// to the fort's exit.
/// </summary>
public sealed class FortRoute : StoryRoute
{
    public override string Level => "5-2";

    protected override void Play()
    {
        In(1);
        Through(20, 8);

        In(2);
        Take(7, 4);
        BeatOpponents();
        Through(14, 3);

        In(3);
        BeatOpponents();
        Through(20, 5);

        In(4);
        Nest(10, 2);
        Take(19, 1);
        Through(20, 6);

        In(5);
        BeatOpponents();
        TakeDroppedKey();
        Through(0, 5);

        In(4);
        Exit(10, 0);
    }
}
