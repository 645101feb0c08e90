namespace Dunko.Tools;

/// <summary>
/// 1-2, the meadow's second storey: the map on the first deck, a crate on the boardwalk over the mill pond, the
/// feather round the hedge corner, a nest in the sheepfold, down the hole, through the dark maze and up the spring
/// into the walled garden with the key and the exit.
/// </summary>
public sealed class MeadowRoute : StoryRoute
{
    public override string Level => "1-2";

    protected override void Play()
    {
        In(1);
        Take(12, 6, floor: 1);
        Through(20, 8);

        In(2);
        Take(23, 1);
        Through(24, 6);

        In(3);
        Through(22, 6);

        In(4);
        Nest(3, 3);
        Through(18, 5);

        In(5);
        Through(16, 8);

        In(1);
        Take(14, 2);
        Exit(9, 0);
    }
}
