namespace Dunko.Game.Actors;

// Where the bird stands and how it looks: the small moves that all of its states are made of.
public sealed partial class Player
{
    public Transform SpriteTransform => playerSpriteObject.Transform;

    public float SpriteOpacity
    {
        get => SpriteTransform.Opacity;
        set => SpriteTransform.Opacity = value;
    }

    public Vec2 TileAhead => GetCurrentPosition().Step(facingDir);

    /// <summary>The board's value at a cell on the floor that this bird stands on.</summary>
    public int ValueOnMyFloor(Vec2 tile) => Level.instance.GetTileValue(tile.x, tile.y, currentFloor);

    public Bomb? BombOnMyFloor(Vec2 tile) => Level.instance.GetBombInArray(tile.x, tile.y, currentFloor);

    public bool IsSomebodyElseOn(Vec2 tile) => Utils.IsOtherPlayerInPosition(playerId, tile.x, tile.y, currentFloor);

    public bool IsFree(Vec2 tile) => ValueOnMyFloor(tile) == 0 && !IsSomebodyElseOn(tile);

    public void PlaceOn(Vec2 tile) => SetPlayerPosition(tile);

    public void SnapToTile() => PlaceOn(GetCurrentPosition());

    public void MoveBy(Direction direction, float distance)
    {
        Vec2 vector = Utils.GetVecFromMovementDir(direction);
        Transform.AnchoredPosition += new Vector2(vector.x, vector.y) * distance;
    }

    /// <summary>The first step from standing is a quick one, so that a tap feels immediate.</summary>
    public void ReadyFirstStep() => currentSpeed = Config.DUNKO_DASH_SPEED + extraSpeed;

    /// <summary>Mirrors the sprite, which is drawn facing left. Up and down leave it as it is.</summary>
    public void FaceSprite(Direction direction)
    {
        if (Utils.IsHorizontal(direction))
            SpriteTransform.LocalScale = SpriteTransform.LocalScale with { X = direction == Direction.Left ? 1 : -1 };
    }

    public void Face(Direction direction)
    {
        facingDir = direction;
        FaceSprite(direction);
    }

    public void PlayIdle() => SetIdleAnimationWithFacingDir(facingDir, false);

    /// <summary>Plays a clip without restarting it when it is already running.</summary>
    public void KeepPlaying(string clip)
    {
        if (animator.CurrentClip != clip)
            animator.Play(clip);
    }

    public void PlayIceShatter() =>
        ObjectPool.instance.GetPooledAnimation(EffectId.IceShatter).PlayAnimation(GetCurrentPosition(), "unfreeze_start_hit");

    /// <summary>Takes the sprite back from the boxer's overlay animator.</summary>
    public void StopBoxerOverlay()
    {
        dunkoSpriteAnimator.Show("rest", 0);
        dunkoSpriteAnimator.Enabled = false;
    }

    public void PlayBoxerOverlay(string clip)
    {
        dunkoSpriteAnimator.Enabled = true;
        dunkoSpriteAnimator.Play(clip);
    }
}
