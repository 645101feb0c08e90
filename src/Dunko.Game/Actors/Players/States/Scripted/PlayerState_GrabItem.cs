/*
 * Plays the grab clip and returns to idle at whichever comes first, the clip's end or 0.6 seconds,
 * so a long clip cannot hold the player any further.
 */
namespace Dunko.Game.Actors;

/// <summary>Cheers over a key, a map or a feather.</summary>
public sealed class PlayerState_GrabItem : PlayerState
{
    private const float LongestCheer = 0.6f;

    private float secondsLeft;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        secondsLeft = LongestCheer;
        player.animator.Play("grab");
    }

    public override void UpdatePlayer()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft <= 0)
            player.SetState<PlayerState_Idle>();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "grab")
            player.SetState<PlayerState_Idle>();
    }
}
