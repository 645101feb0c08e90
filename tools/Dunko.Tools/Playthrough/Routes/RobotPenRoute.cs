namespace Dunko.Tools;

/// <summary>
/// 4-2, the rock robots' pens: the map in the first pen past its crate, the locked pen, the cutting shed under its
/// saw with the nest and the feather, the rivals' pit with the key, and the robot in the yard below the exit ramp.
/// </summary>
public sealed class RobotPenRoute : StoryRoute
{
    public override string Level => "4-2";

    protected override void Play()
    {
        In(1);
        Go(8, 6);
        BeatOpponents();
        Take(15, 7);
        Through(22, 6);

        In(2);
        BeatOpponents();
        Through(20, 5);

        In(3);
        Nest(3, 5);
        Take(23, 5);
        Through(24, 2);

        In(4);
        BeatOpponents();
        TakeDroppedKey();
        Through(20, 6);

        In(5);
        Go(8, 5);
        BeatOpponents();
        Exit(17, 0);
    }
}
