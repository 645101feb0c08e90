/*
 * Slides the boxer sideways by a fixed distance at constant speed, then snaps him to the grid,
 * makes him solid again and returns to BossState_BoxerMoveAligned. The caller must pass the
 * direction in IntData; anything but Right means left.
 */
namespace Dunko.Game.Bosses;

/// <summary>Hops three cells towards the player's column.</summary>
public sealed class BossState_BoxerMoveHorizontal : BoxerBossState
{
    private const int JumpTiles = 3;

    private Vec2 currentPosition;
    private int movementOffset;
    private float remainingMovement;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        bool toTheRight = (Direction)data!.IntData == Direction.Right;
        movementOffset = toTheRight ? 1 : -1;
        currentPosition = boss.GetCurrentPosition();
        remainingMovement = JumpTiles * GameConfig.TILE_SIZE;
        boss.Perform(toTheRight ? "right" : "left", "side_jump");
    }

    public override void UpdatePlayer()
    {
        float distance = Time.Delta * Config.BOSS_BOXER_X_MOVEMENT_SPEED;
        remainingMovement -= distance;
        if (remainingMovement > 0)
        {
            boss.Transform.AnchoredPosition += new Vector2(movementOffset * distance, 0);
            return;
        }

        // The cell is computed from the starting one, so the last frame's overshoot cannot add up:
        // from column 7, a hop left ends at 4.
        boss.SetPosition(currentPosition.x + JumpTiles * movementOffset, currentPosition.y);
        bossBoxer.SetBoxerCollision(Footprint.Solid);
        boss.SetState<BossState_BoxerMoveAligned>();
    }
}
