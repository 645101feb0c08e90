/*
 * Slides a frozen bird along the direction packed into IntData until the counted tiles run out or
 * the tile ahead is not open. Each update tests that next tile: SlideInto breaks weak floor and
 * loses speed, CrashInto settles who or what gets hurt. Both finish in MovementEnd, which damages
 * the bird itself and then lets it out of the ice. The exception is a victim in its reflect state,
 * which sends the block back on a new slide.
 */
namespace Dunko.Game.Actors;

/// <summary>A shoved block of ice: slides through weak tiles until it crashes, hurting itself and whoever it meets.</summary>
public sealed class PlayerState_FrozenPushed : PlayerState
{
    private readonly TileSlide slide = new();
    private float currentSpeed;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);

        // A thaw that has begun is held where it is for the length of the slide.
        if (data!.BoolData2)
            player.animator.Enabled = false;

        SetupMovementStart((Direction)data.IntData);
    }

    public override void Leave()
    {
        base.Leave();
        slide.Stop();
        // Undoes the hold that Enter may have put on the animator, whichever state comes next;
        // otherwise later clips would stand still.
        player.animator.Enabled = true;
    }

    public override void UpdatePlayer()
    {
        player.CheckCollisionPlayerSpikes();
        if (!slide.IsMoving)
            return;

        Vec2 next = slide.NextTile;
        if (IsOpen(next))
            SlideInto(next);
        else
            CrashInto(next);
    }

    private void SetupMovementStart(Direction direction)
    {
        Vec2 start = player.GetCurrentPosition();
        // The length is fixed here, but UpdatePlayer still tests each tile, since players and
        // bombs can get in the way after the start.
        int tiles = Utils.GetAmountOfEmptyTilesInDir(start.x, start.y, direction, Utils.WholeLine, player.currentFloor, true);
        currentSpeed = Config.DUNKO_FROZEN_PUSHED_SPEED;
        slide.Start(player, direction, tiles);
        // A block with no room to slide counts as having crashed at once, so it still takes the
        // obstacle damage and thaws.
        if (!slide.IsMoving)
            MovementEnd(hitAgainSpikes: false);
    }

    private bool IsOpen(Vec2 tile)
    {
        // In story mode a marker or path blocker closes a tile; in the other modes only other
        // players and the floor value count.
        if (player.IsSomebodyElseOn(tile) || (InStory && (tile.Marker() != 0 || tile.PathBlocker() != 0)))
            return false;

        // Painted tiles pass whatever their floor value is.
        bool painted = Config.gameMode == GameMode.Paint && tile.Marker() >= Level.PAINT_ID;
        return painted || player.ValueOnMyFloor(tile) is 0 or Level.WEAK_ID;
    }

    private void SlideInto(Vec2 tile)
    {
        BreakWeakTile(tile);
        if (!slide.Advance(currentSpeed))
            return;

        if (!slide.IsMoving)
        {
            // Spikes are looked for only when the slide has used up its tiles; they then cost the
            // bird its full health and all lives.
            bool spikesAhead = player.ValueOnMyFloor(slide.NextTile) == Level.SPIKE_ID;
            DamageNextTile(slide.NextTile);
            MovementEnd(spikesAhead);
        }
        else if (currentSpeed > Config.DUNKO_FROZEN_MIN_PUSHED_SPEED)
        {
            currentSpeed -= Config.DUNKO_FROZEN_MIN_PUSHED_SPEED_DECELERATION;
        }
    }

    private void CrashInto(Vec2 tile)
    {
        LiveThing? victim = player.IsSomebodyElseOn(tile) ? Utils.GetPlayerIn(tile.x, tile.y, player.playerId) : null;
        // The bird has to stand on a whole tile before a reflected slide starts, because
        // SetupMovementStart counts free tiles from the current position.
        player.PlaceOn(slide.LastTile);
        if (victim != null && victim.IsCurrentState<PlayerState_Reflect>())
        {
            // The reflecting victim takes no damage, and the return slide begins at full speed
            // again.
            SetupMovementStart(Utils.GetOppositeDirectionFromDir(slide.Direction));
            return;
        }

        if (victim != null)
            victim.ReceiveDamage(Config.FROZEN_PUSHED_HIT_DAMAGE);
        else
            DamageNextTile(tile);

        MovementEnd(hitAgainSpikes: false);
    }

    private void DamageNextTile(Vec2 tile)
    {
        if (player.ValueOnMyFloor(tile) != Level.BOMB_ID || Level.instance.GetBombInArray(tile.x, tile.y, 0) is not { } bomb)
            return;

        // A bomb in some other state is left alone.
        if (bomb.IsCurrentState<BombState_Idle>() || bomb.IsCurrentState<BombState_Spawn>())
            bomb.ExplodeAt(tile);
    }

    private void MovementEnd(bool hitAgainSpikes)
    {
        slide.Stop();
        if (hitAgainSpikes)
            player.ReceiveDamage(player.health, removeAllLives: true);
        else
            player.ReceiveDamage(Config.FROZEN_PUSHED_HIT_OBSTACLE_DAMAGE);

        // An invulnerable bird takes no hit that would get it out of the ice.
        if (IsCurrent)
            player.SetState<PlayerState_FrozenExit>();
    }
}
