namespace Dunko.Tools;

/// <summary>
/// 5-3, rhythm: the map behind the geysers that rise one after another, the nest and the saw gaps, a deathmatch
/// between two geysers, the rock robot's hall with the feather's nook, the boxer's second form with the key, and back
/// to the exit beside the lantern.
/// </summary>
public sealed class RhythmRoute : StoryRoute
{
    public override string Level => "5-3";

    protected override void Play()
    {
        In(1);
        Take(18, 4);
        Through(22, 8);

        In(2);
        Nest(3, 9);
        BeatOpponents();
        Through(22, 1);

        In(3);
        BeatOpponents();
        Through(18, 5);

        In(4);
        Take(5, 8);
        Through(20, 5);

        In(8);
        if (Fight(new SecondCrabRoute()))
            throw new ScriptException("the boxer's second form ended the level without its key");

        In(9);
        Through(15, 17);

        In(8);
        Through(0, 7);

        In(4);
        Exit(9, 0);
    }
}
