namespace Dunko.Game.Ai;

/// <summary>An actor's progress along a path. The state that uses it decides what stops the walk.</summary>
public sealed class PathWalk
{
    private LiveThing walker = null!;
    private List<Node> path = [];
    private int pathIndex;
    private Vec2 step;
    private float remainingMovement;

    public Vec2 Target { get; private set; }

    public Direction Heading { get; private set; }

    public bool ArrivesThisFrame => remainingMovement - Stride <= 0;

    private float Stride => Time.Delta * walker.currentSpeed;

    /// <summary>A bomb that will not get out of the way by itself.</summary>
    public static bool IsLying(Bomb? bomb) =>
        bomb != null && (bomb.IsCurrentState<BombState_Spawn>() || bomb.IsCurrentState<BombState_Idle>());

    /// <summary>Heads for the first node. False when the path is empty.</summary>
    public bool Start(LiveThing actor, List<Node> nodes)
    {
        walker = actor;
        path = nodes;
        pathIndex = -1;
        return NextNode();
    }

    /// <summary>Heads for the next node. False at the end of the path.</summary>
    public bool NextNode()
    {
        if (++pathIndex >= path.Count)
            return false;

        var from = walker.GetCurrentPosition();
        Target = path[pathIndex].Cell;
        step = new Vec2(Target.x - from.x, from.y - Target.y);
        Heading = Utils.GetIntDirFromVecDir(step);
        remainingMovement = GameConfig.TILE_SIZE;
        return true;
    }

    public void Advance()
    {
        walker.rt.AnchoredPosition += new Vector2(step.x, step.y) * Stride;
        remainingMovement -= Stride;
    }
}
