namespace Dunko.Tools;

/// <summary>
/// 2-2, the seed pods' wood: the nest by the pods, down the hole into the dark root cellar for the map and up its
/// spring, the rivals' clearing, the key on the stump tower and the feather behind the hedge, and the spring back up
/// into the walled garden of the first room with the exit.
/// </summary>
public sealed class SeedPodRoute : StoryRoute
{
    public override string Level => "2-2";

    protected override void Play()
    {
        In(1);
        Through(20, 9);

        In(2);
        Nest(6, 6);
        Through(11, 10);

        In(3);
        Take(15, 1);
        Through(15, 9);

        In(2);
        Through(22, 6);

        In(4);
        BeatOpponents();
        Through(18, 6);

        In(5);
        Take(10, 1, floor: 1);
        Take(19, 1);
        Through(16, 9);

        In(1);
        Exit(15, 0);
    }
}
