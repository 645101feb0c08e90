namespace Dunko.Tools;

/// <summary>
/// 5-1, lantern lines: the map at the end of the lantern's channel, the nest and the feather's nook behind a crate in
/// the pillar hall, up the stairs and along the boardwalk to the hole, through the dark cellar and up its spring onto
/// the island with the key and the exit.
/// </summary>
public sealed class LanternRoute : StoryRoute
{
    public override string Level => "5-1";

    protected override void Play()
    {
        In(1);
        Take(10, 9);
        Through(20, 5);

        In(2);
        Nest(3, 3);
        Take(1, 10);
        Through(22, 4);

        In(3);
        Through(19, 3);

        In(4);
        Through(16, 7);

        In(3);
        Take(4, 2);
        Exit(4, 0);
    }
}
