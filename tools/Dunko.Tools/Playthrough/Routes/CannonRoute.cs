namespace Dunko.Tools;

/// <summary>
/// 3-1, the clockwork works' cannons: the map under the cannon in the laser pen, the nest and the feather in the
/// hall of three cannons, the key at the end of the catwalk, the crate hall, and the boiler room's exit.
/// </summary>
public sealed class CannonRoute : StoryRoute
{
    public override string Level => "3-1";

    protected override void Play()
    {
        In(1);
        Take(12, 9);
        Through(22, 7);

        In(2);
        Nest(2, 4);
        Take(23, 1);
        Through(24, 7);

        In(3);
        Take(19, 2, floor: 1);
        Through(22, 8);

        In(4);
        Through(24, 7);

        In(5);
        Exit(11, 0);
    }
}
