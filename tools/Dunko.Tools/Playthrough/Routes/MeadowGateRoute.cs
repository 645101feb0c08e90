namespace Dunko.Tools;

/// <summary>1-2: round the back of the walled garden, over the pond and the gully, down the hole and up the spring.</summary>
public sealed class MeadowGateRoute : IRoute
{
    public string Level => "1-2";

    public bool Fly(Pilot pilot)
    {
        var walk = new StoryWalk(pilot);
        pilot.Until(() => GameManager.instance.Exists() && GameManager.instance.GetCurrentState() is GameManagerState_Play && Pilot.Standing,
            30, "the first room");
        walk.Into(new Vec2(20, 8));
        walk.Into(new Vec2(24, 6));
        walk.Into(new Vec2(22, 6));
        walk.Into(new Vec2(18, 5));
        walk.Into(new Vec2(16, 8));
        walk.Into(new Vec2(14, 2));
        walk.Into(new Vec2(9, 0));
        return true;
    }
}
