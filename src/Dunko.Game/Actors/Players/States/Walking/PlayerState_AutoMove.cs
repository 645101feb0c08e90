/*
 * Walks the number of tiles in IntData, at least one, then plays the stopping clip. When that clip
 * ends, the running script is told through gameAnimationManager.
 */
namespace Dunko.Game.Actors;

/// <summary>Walks a straight line for a script, which is trusted to keep it clear.</summary>
public sealed class PlayerState_AutoMove : PlayerState
{
    private readonly TileSlide walk = new();

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        Direction direction = DirectionIn(data!);
        walk.Start(player, direction, Math.Max(1, data!.IntData));
        player.Face(direction);
        player.KeepPlaying(FacingClips.Walk.For(direction));
    }

    public override void UpdatePlayer()
    {
        if (!walk.IsMoving || !walk.Advance(player.currentSpeed))
            return;

        player.lastMovementTimestamp = Time.Now;
        if (!walk.IsMoving)
            player.animator.Play(FacingClips.WalkStop.For(player.facingDir));
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "walk_stop")
            return;

        // Idle comes before the callback, so that a clip the script starts in its next step is not
        // overwritten.
        player.PlayIdle();
        GameManager.instance.gameAnimationManager?.OnAnimationEnd();
    }
}
