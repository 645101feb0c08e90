namespace Dunko.Game.Board;

/// <summary>The mark on which an enemy is created, facing the tile's <see cref="TileElement.dir"/>.</summary>
public sealed class EnemyTileElement : TileElement
{
    public EnemyType enemyType;

    // -1 leaves these two to the enemy's type.
    public int health = -1;
    public float shootFrequency = -1;

    public bool overrideDetection;
    public Vec2 newRange;
}
