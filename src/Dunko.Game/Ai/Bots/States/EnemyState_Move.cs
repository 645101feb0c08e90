/*
 * Walks a bot along player.walkPath, which has to be filled before the state is entered. BeginStep
 * checks each new tile, the frame updates move towards it, and Arrive either begins the next step
 * or halts. A blocked tile is handed to the AI manager, which decides between a shove and giving
 * up.
 */
namespace Dunko.Game.Ai;

/// <summary>A bot walking its path tile by tile.</summary>
public sealed class EnemyState_Move : BotState
{
    private readonly PathWalk walk = new();

    /// <summary>The rival for a clear shot at whom the walk stops early, if any.</summary>
    private LiveThing? playerToAttack;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // Walks to paint, and those without an attack flag, carry no rival and so run to their
        // end.
        playerToAttack = data is { BoolData: true, BoolData2: false } ? data.ActorData : null;
        walk.Start(player, player.walkPath);
        BeginStep();
    }

    public override void UpdatePlayer()
    {
        player.CheckEatPowerUp();
        CheckHazardsAndCoins();

        // A power-up, hazard or coin may have changed the state, and a walk that is over must not
        // move the bot further.
        if (!IsCurrent)
            return;

        if (walk.ArrivesThisFrame)
            Arrive();
        else
            KeepWalking();
    }

    private void BeginStep()
    {
        player.currentSpeed = Config.DUNKO_MOVEMENT_SPEED + player.extraSpeed;
        player.FaceSprite(walk.Heading);
        player.CheckDrillTile();
        player.KeepPlaying(FacingClips.Walk.For(walk.Heading));

        // The block is tested before the shot. True tells the AI manager that an actor stands
        // there, who may be shoved; false ends the walk.
        if (!player.IsFree(walk.Target))
            player.aiManager.OnPathBlocked(player.IsSomebodyElseOn(walk.Target));
        else if (HasClearShot())
            player.SetState<EnemyState_MoveStop>();
    }

    private bool HasClearShot() =>
        playerToAttack.Exists() && Utils.IsClearShotPosition(playerToAttack.GetCurrentPosition(), player.GetCurrentPosition());

    private void Arrive()
    {
        player.PlaceOn(walk.Target);
        // Set before a halt, whose clip is chosen by this direction.
        player.facingDir = walk.Heading;
        if (walk.NextNode())
            BeginStep();
        else
            player.SetState<EnemyState_MoveStop>();
    }

    /// <summary>A lying bomb ends the walk; a passing bomb or another actor is waited for.</summary>
    private void KeepWalking()
    {
        player.CheckIfDrillBuriedInTile();
        // While a bomb is passing, neither branch advances, so the bot stands still and looks
        // again next frame.
        if (player.ValueOnMyFloor(walk.Target) == Level.BOMB_ID)
        {
            if (PathWalk.IsLying(player.BombOnMyFloor(walk.Target)))
                player.aiManager.OnPathBlocked(false);
        }
        else if (!player.IsSomebodyElseOn(walk.Target))
        {
            walk.Advance();
        }
    }
}
