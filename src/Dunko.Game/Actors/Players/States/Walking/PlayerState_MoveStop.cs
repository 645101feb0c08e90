/*
 * Plays the stopping clip after a walk and chooses what follows it. Enter notes whether the walk
 * ended with aiming, and AnimationComplete then leads to PlayerState_Aim or to an idle state,
 * unless a direction or button acts first.
 */
namespace Dunko.Game.Actors;

/// <summary>The skid at the end of a walk; any button cuts it short.</summary>
public sealed class PlayerState_MoveStop : PlayerState
{
    private bool stickToGround;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // Set by PlayerState_Move when Aim is held on arrival; a change without data means no
        // aiming.
        stickToGround = data?.BoolData ?? false;
        player.lastMovementTimestamp = Time.Now;
        player.ReadyFirstStep();
        player.animator.Play(FacingClips.WalkStop.For(player.facingDir));
        if (InStory)
            player.CheckCollisionSign();
    }

    public override void UpdatePlayer()
    {
        if (InStory)
            player.CheckCollisionPlayerBoss();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "walk_stop")
            return;

        if (stickToGround)
            player.SetState<PlayerState_Aim>();
        else
            GoToIdleOrTutorialIdle();
    }

    public override void OnPlayerMovement(Direction direction) => StartWalking(direction);

    public override void OnButtonPressed(string btnName) => ActOn(btnName, player.bombsAllowed, player.reflectAllowed);
}
