/*
 * Turns the player left, plays the exit clip with its sound, and goes to idle only when that clip
 * reports its end.
 */
namespace Dunko.Game.Actors;

/// <summary>Pops back into the daylight after a spring.</summary>
public sealed class PlayerState_ExitHole : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.Face(Direction.Left);
        player.animator.Play("exit_hole");
        SoundManager.Play(s => s.SFX_BACK_FROM_HOLE);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "exit_hole")
            player.SetState<PlayerState_Idle>();
    }
}
