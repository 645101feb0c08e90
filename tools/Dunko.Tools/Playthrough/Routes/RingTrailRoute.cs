namespace Dunko.Tools;

/// <summary>
/// 4-4's approach to the boxer's ring: the plank walk, the rim with a robot on each half, the rope bridge that gives
/// way, the gully's spring up to the antechamber, and the fight.
/// </summary>
public sealed class RingTrailRoute : StoryRoute
{
    public override string Level => "4-4";

    protected override void Play()
    {
        In(1);
        Through(22, 5);

        In(2);
        Go(13, 5);
        BeatOpponents();
        Through(24, 5);

        In(7);
        Through(11, 5);

        In(6);
        Through(16, 5);

        In(8);
        Beat(new SouthclawRoute(), 10, 1);
    }
}
