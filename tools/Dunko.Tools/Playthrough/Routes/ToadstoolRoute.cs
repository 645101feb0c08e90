namespace Dunko.Tools;

/// <summary>
/// 2-1, the toadstools' wood: past the first of them, the map on the stump deck and the nest by the fairy ring, the
/// crooked lanes, the clearing whose toadstools hold the key, and the feather behind the hedge in the last room,
/// which is a dead end while toadstools roam.
/// </summary>
public sealed class ToadstoolRoute : StoryRoute
{
    public override string Level => "2-1";

    protected override void Play()
    {
        In(1);
        Through(20, 5);

        In(2);
        Take(10, 2, floor: 1);
        Nest(16, 9);
        Through(22, 10);

        In(5);
        Through(20, 2);

        In(3);
        BeatOpponents();
        TakeDroppedKey();
        Through(18, 6);

        In(4);
        BeatOpponents();
        Take(20, 1);
        Exit(13, 0);
    }
}
