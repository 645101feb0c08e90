namespace Dunko.Tools;

/// <summary>
/// 5-1, the hot springs' ice lanterns: the map at the end of the lantern's path, the nest and the feather behind
/// the crate in the pillar hall, over the pool's boardwalk to the hole, through the dark grotto, and its spring
/// onto the key's island by the exit.
/// </summary>
public sealed class HotSpringRoute : StoryRoute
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
