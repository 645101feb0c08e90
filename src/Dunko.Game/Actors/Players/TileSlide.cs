namespace Dunko.Game.Actors;

/// <summary>Carries a bird over a straight run of tiles; the state that uses it decides what stops it.</summary>
public sealed class TileSlide
{
    private Player player = null!;
    private int tilesLeft;
    private float remainingMovement;

    public Direction Direction { get; private set; }

    /// <summary>The last tile that the bird has fully reached, at first the one it started on.</summary>
    public Vec2 LastTile { get; private set; }

    public Vec2 NextTile => LastTile.Step(Direction);

    public bool IsMoving => tilesLeft > 0;

    public void Start(Player bird, Direction direction, int tiles)
    {
        player = bird;
        Direction = direction;
        LastTile = bird.GetCurrentPosition();
        tilesLeft = tiles;
        remainingMovement = GameConfig.TILE_SIZE;
    }

    public void Stop() => tilesLeft = 0;

    /// <summary>One frame of travel. True when it brought the bird onto the next tile.</summary>
    public bool Advance(float speed)
    {
        float distance = Time.Delta * speed;
        if (remainingMovement - distance > 0)
        {
            remainingMovement -= distance;
            player.MoveBy(Direction, distance);
            return false;
        }

        LastTile = NextTile;
        tilesLeft--;
        remainingMovement = GameConfig.TILE_SIZE;
        player.PlaceOn(LastTile);
        return true;
    }
}
