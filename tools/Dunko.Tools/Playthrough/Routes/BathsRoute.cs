namespace Dunko.Tools;

/// <summary>
/// 5-2, the locked baths: past the robot on the spike field, the map in a bath that opens once its lantern is beaten,
/// a second one with two lanterns and a robot, over the saw gap to the nest and the feather's nook, and the snow fort
/// with the key in the last bath, back to the exit above the nest.
/// </summary>
public sealed class BathsRoute : StoryRoute
{
    public override string Level => "5-2";

    protected override void Play()
    {
        In(1);
        Through(20, 8);

        In(2);
        BeatOpponents();
        Take(7, 4);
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
