namespace Dunko.Tools;

/// <summary>
/// 4-2, the canyon's rock robots: the map in the robot's pen, the hall that stays shut until its robot is beaten,
/// the nest, the feather and the saw across the way on, the rivals' arena with the key, and the exit between the
/// totems.
/// </summary>
public sealed class RockRobotRoute : StoryRoute
{
    public override string Level => "4-2";

    protected override void Play()
    {
        In(1);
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
        Exit(17, 0);
    }
}
