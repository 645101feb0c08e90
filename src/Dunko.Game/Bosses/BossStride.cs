namespace Dunko.Game.Bosses;

/// <summary>One leg of a boss's way: it takes one tile's time, however far the target is.</summary>
public struct BossStride
{
    private float remainingMovement;

    public Vec2 Target { get; private set; }

    /// <summary>From the boss to the target in tiles, y pointing up.</summary>
    public Vec2 Moving { get; private set; }

    public readonly Direction Facing => Utils.SetFacingDirFromLastMovement(Moving.x, Moving.y);

    public void Aim(Boss boss, Node node)
    {
        Target = node.Cell;
        Moving = new Vec2(Target.x - boss.GetCurrentTileX(), boss.GetCurrentTileY() - Target.y);
        remainingMovement = GameConfig.TILE_SIZE;
    }

    /// <summary>Moves the boss for one frame; true once it stands on the target.</summary>
    public bool Advance(Boss boss, float speed)
    {
        float distance = Time.Delta * speed;
        remainingMovement -= distance;
        if (remainingMovement > 0)
        {
            boss.Transform.AnchoredPosition += new Vector2(Moving.x, Moving.y) * distance;
            return false;
        }

        boss.SetPosition(Target);
        boss.facingDir = Facing;
        return true;
    }
}
