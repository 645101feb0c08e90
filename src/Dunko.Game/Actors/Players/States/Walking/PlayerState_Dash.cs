/*
 * Moves the bird from the tile in Vec2Data over IntData tiles in the direction it faces. Each
 * update takes distance off remainingMovement and searches the tiles reached so far for a
 * power-up. The dash ends in one of three ways: on a power-up, in StopOn when the tile ahead is
 * not free, or in Arrive when the distance is used up. StopOn may first hold the bird in place to
 * wait for a sliding bomb.
 */
namespace Dunko.Game.Actors;

/// <summary>Shoots a few tiles forward, over holes, picking up what lies on the way.</summary>
public sealed class PlayerState_Dash : PlayerState
{
    private const float WaitForMovingBomb = 0.5f;

    private Direction direction;
    private Vec2 from;
    private int amountOfTilesToDash;
    /// <summary>
    /// Offset from the start tile at which the next search begins; earlier tiles have been searched
    /// already.
    /// </summary>
    private int nextTileToSearch;
    private float remainingMovement;
    private bool waitingForBomb;
    private float secondsWaited;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        direction = player.facingDir;
        from = data!.Vec2Data!.Value;
        amountOfTilesToDash = data.IntData;
        nextTileToSearch = 1;
        waitingForBomb = false;
        secondsWaited = 0;
        // A power-up right ahead ends the dash before its clip, dust and sound begin.
        if (CheckPowerUpsInTilesTraveled(from))
            return;

        remainingMovement = GameConfig.TILE_SIZE * amountOfTilesToDash;
        player.animator.Play(FacingClips.Dash.For(direction));
        KickUpDust();
        SoundManager.Play(s => s.SFX_DASH);
    }

    public override void UpdatePlayer()
    {
        if (!waitingForBomb)
            ApplyMovement();

        // Tested a second time because ApplyMovement may have just begun the wait.
        if (!waitingForBomb)
            return;

        secondsWaited += Time.Delta;
        if (secondsWaited > WaitForMovingBomb)
            player.SetState<PlayerState_MoveStop>();
    }

    private void KickUpDust()
    {
        OneTimeAnimation dust = ObjectPool.instance.GetPooledAnimation(EffectId.DashDust);
        bool sideways = Utils.IsHorizontal(direction);
        // Both axes are set on each use, since a pooled effect may still carry the mirroring of
        // its last dash.
        dust.Transform.LocalScale = new Vector2(direction == Direction.Left ? -1 : 1, direction == Direction.Down ? -1 : 1);

        // The effect is mirrored about its cell's left edge, which would put it one cell too far left.
        Vec2 tile = direction == Direction.Left ? from.Step(Direction.Right) : from;
        dust.PlayAnimation(tile, sideways ? "dust_dash_play" : "dust_dash_vertical");
    }

    private void ApplyMovement()
    {
        float distance = Time.Delta * Config.DUNKO_DASH_MOVEMENT_SPEED;
        Vec2 last = from.Step(direction, amountOfTilesToDash);
        // The last stretch is not moved but placed, so the bird never runs past the final tile,
        // however long the frame was.
        if (remainingMovement - distance <= 0)
        {
            Arrive(last);
            return;
        }

        remainingMovement -= distance;
        player.MoveBy(direction, distance);
        Vec2 tile = player.GetCurrentPosition();
        // A power-up has already placed the bird and ended the dash, so the tile ahead is tested
        // only when none was found.
        if (!CheckPowerUpsInTilesTraveled(tile) && !player.IsFree(tile.Step(direction)))
            StopOn(tile);
    }

    private void Arrive(Vec2 tile)
    {
        player.PlaceOn(tile);
        // Falling comes first; a bird that drops through the hole collects nothing from the tiles
        // it crossed.
        if (CheckHole(tile))
            return;

        CheckEndGrab();
        if (player.IsAnyKeyPressed())
            player.SetState<PlayerState_Idle>();
        else
            player.SetState<PlayerState_MoveStop>();
    }

    private void StopOn(Vec2 tile)
    {
        player.PlaceOn(tile);
        CheckEndGrab();

        // A bomb sliding in gets the time to arrive: dashing into one is no way to dodge it.
        Vec2 next = tile.Step(direction);
        // CheckHole starts the fall as well as answering, so MoveStop follows only when it returns
        // false. With a bomb ahead it is not called at all, and the bird stops without falling.
        if (player.HasMovingBomb(next) && !player.invulnerable)
            waitingForBomb = true;
        else if (player.ValueOnMyFloor(next) == Level.BOMB_ID || !CheckHole(tile))
            player.SetState<PlayerState_MoveStop>();
    }

    /// <summary>Stops on the first power-up passed; the tile right ahead counts as passed from the start.</summary>
    private bool CheckPowerUpsInTilesTraveled(Vec2 playerPos)
    {
        // For a dash of 3 tiles, a distance of 0 becomes 1 and one of 5 becomes 3. The dash must
        // be at least 1 tile long, because Math.Clamp throws when the maximum is below the
        // minimum.
        int reached = Math.Clamp(Utils.GetManhattanDistance(playerPos, from), 1, amountOfTilesToDash);
        for (int i = nextTileToSearch; i <= reached; i++)
        {
            Vec2 tile = from.Step(direction, i);
            if (tile.Marker() != Level.POWERUP_ID)
                continue;

            player.PlaceOn(tile);
            player.CheckEatPowerUp(tile);
            // Eating may have chosen a state of its own, which is then kept.
            if (IsCurrent)
                player.SetState<PlayerState_MoveStop>();

            return true;
        }

        nextTileToSearch = reached;
        return false;
    }

    private bool CheckHole(Vec2 tile)
    {
        // Only a hole with fallAnimation set swallows the bird; for others the answer is false and
        // the dash ends as usual.
        if (HoleAt(tile) is not { fallAnimation: true } hole)
            return false;

        FallThrough(hole);
        return true;
    }

    private void CheckEndGrab()
    {
        for (int i = 1; i <= amountOfTilesToDash; i++)
        {
            Vec2 tile = from.Step(direction, i);
            if (Config.gameMode == GameMode.Coins)
                player.CollectCoinsOn(tile);
            else if (InStory && !player.TryTakeFeatherOn(tile) && HoleAt(tile) is { } hole && hole.holeAnimator.Exists())
                hole.PlayHoleAnimation();
        }
    }

    private static Door? HoleAt(Vec2 tile) => tile.Marker() == Level.HOLE_ID ? tile.StoryTile() as Door : null;
}
