/*
 * Slides the monster up to DUNKO_SHIELD_TILES_TO_PUSH tiles in the direction passed in IntData,
 * while the "stunned" clip plays. SetOn begins each tile with a full TILE_SIZE to cover, and
 * UpdatePlayer uses that up by one stride a frame. Slide and daze end separately: a monster that
 * has stopped stays here until the clip completes.
 */
namespace Dunko.Game.Ai;

/// <summary>A monster shoved by the hero's swing: it slides back and is dazed for the length of its clip.</summary>
public sealed class RoboState_Pushed : EnemyState
{
    private Vec2 movementVector;
    private Vec2 lastTile;
    private int tilesLeft;
    private float remainingMovement;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        enemy.animator.Play("stunned");
        movementVector = Utils.GetVecFromMovementDir((Direction)data!.IntData);
        tilesLeft = Config.DUNKO_SHIELD_TILES_TO_PUSH;
        SetOn(enemy.GetCurrentPosition());
    }

    public override void UpdatePlayer()
    {
        if (tilesLeft <= 0)
            return;

        var next = lastTile.Step(movementVector);
        float stride = Time.Delta * Config.ROBO_PUSHED_SPEED;
        // Tested on each frame of the slide, so something entering the next tile midway puts the
        // monster back on the last one.
        if (IsBlocked(next))
        {
            tilesLeft = 0;
            SetOn(lastTile);
        }
        else if (remainingMovement > stride)
        {
            remainingMovement -= stride;
            enemy.rt.AnchoredPosition += new Vector2(movementVector.x, movementVector.y) * stride;
        }
        else
        {
            tilesLeft--;
            SetOn(next);
        }
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "stunned")
            enemy.OnAIActionComplete();
    }

    private void SetOn(Vec2 tile)
    {
        lastTile = tile;
        remainingMovement = GameConfig.TILE_SIZE;
        enemy.SetPosition(tile);
    }

    private bool IsBlocked(Vec2 tile) =>
        tile.ValueOn(enemy.currentFloor) != 0 || tile.ValueOn(Level.PAINT_FLOOR) != 0 || tile.ValueOn(Level.PATH_FLOOR) != 0
        || Utils.IsOtherPlayerInPosition(enemy.playerId, tile.x, tile.y, enemy.currentFloor);
}
