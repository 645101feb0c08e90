namespace Dunko.Game.Core;

/// <summary>A board cell (x to the right, y downward), or a direction vector (y upward).</summary>
public readonly record struct Vec2(int x, int y)
{
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);

    public Vec2 Add(Vec2 other) => this + other;

    public bool IsEqualTo(Vec2 other) => this == other;

    /// <summary>The cell that many steps along a direction vector.</summary>
    public Vec2 Step(Vec2 vector, int steps = 1) => new(x + vector.x * steps, y - vector.y * steps);

    public Vec2 Step(Direction dir, int steps = 1) => Step(Utils.GetVecFromMovementDir(dir), steps);

    /// <summary>The top-left corner of this cell in board units.</summary>
    public Vector2 Corner() => new(x * GameConfig.TILE_SIZE, -y * GameConfig.TILE_SIZE);

    public Vector2 Centre() => Corner() + new Vector2(GameConfig.TILE_SIZE, -GameConfig.TILE_SIZE) / 2;

    public override string ToString() => $"Vec2({x}:{y})";
}
