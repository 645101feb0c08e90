/*
 * Slides the bird in the direction given by IntData, checking hazards before each movement. When
 * the slide ends or is blocked, MovementEnd picks the next state: wall bounce, stunned or shield.
 */
namespace Dunko.Game.Actors;

/// <summary>Shoved by a neighbour's swing or the boxer's big punch.</summary>
public sealed class PlayerState_Pushed : PlayerState
{
    private const int WallBounceLives = 2;

    private readonly TileSlide slide = new();
    private bool playerUsingShield;
    private bool useWallBounceAnimation;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        playerUsingShield = data!.BoolData;
        useWallBounceAnimation = data.BoolData3;
        // A configured length of 0 still moves the bird one tile.
        slide.Start(player, (Direction)data.IntData, Math.Max(1, Config.DUNKO_SHIELD_TILES_TO_PUSH));
    }

    public override void UpdatePlayer()
    {
        CheckHazardsAndCoins();

        // A hazard may just have put the bird in another state, which this slide must not go on
        // moving.
        if (!IsCurrent)
            return;

        ApplyMovement();
        player.CheckEatPowerUp();
    }

    private void ApplyMovement()
    {
        Vec2 next = slide.NextTile;
        if (player.IsFree(next) && next.Marker() == 0 && next.PathBlocker() == 0)
        {
            slide.Advance(Config.DUNKO_PUSHED_SPEED);
        }
        else
        {
            slide.Stop();
            player.SnapToTile();
        }

        if (!slide.IsMoving)
            MovementEnd();
    }

    private void MovementEnd()
    {
        // The bounce wins over stun and shield. Its IntData of 2 becomes the damage that
        // PlayerState_WallBounce deals when its clip ends.
        if (useWallBounceAnimation)
        {
            player.SetState<PlayerState_WallBounce>(new FSMData { IntData = WallBounceLives });
        }
        else if (Config.DUNKO_SHIELD_CAN_STUN && !playerUsingShield)
        {
            player.SetState<PlayerState_Stunned>();
        }
        else
        {
            // A bird that used its shield, or any bird when stunning is switched off, pays stamina
            // and goes into the shield state.
            player.SetStamina(player.stamina - Config.DUNKO_COVER_FROM_SHIELD_PUSH_COST);
            player.SetState<PlayerState_Shield>();
        }
    }
}
