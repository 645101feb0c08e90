namespace Dunko.Tools;

/// <summary>
/// 3-2, the works' locked halls: past the first robot between the lasers, the hall that stays shut until its robot
/// is beaten, the nest and the hole by the laser fence, the map in the dark ducts and their spring over the fence,
/// the feather behind the far corner, and the yard whose last robot holds the key of the exit.
/// </summary>
public sealed class LockedHallRoute : StoryRoute
{
    public override string Level => "3-2";

    protected override void Play()
    {
        In(1);
        Through(22, 5);

        In(2);
        BeatOpponents();
        Through(20, 5);

        In(3);
        Nest(3, 5);
        Through(8, 7);

        In(4);
        Take(1, 9);
        Through(19, 9);

        In(3);
        Take(23, 9);
        Through(24, 5);

        In(5);
        BeatOpponents();
        TakeDroppedKey();
        Exit(22, 7);
    }
}
