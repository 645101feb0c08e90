/*
 * Stores the destination on entry and goes there only when the fall clip ends, so the caller must
 * supply level name, tile and floor up front.
 */
namespace Dunko.Game.Actors;

/// <summary>Tumbles down a hole into another room.</summary>
public sealed class PlayerState_Falling : PlayerState
{
    private string targetLevel = "";
    private Vec2 targetPosition;
    private int targetFloor;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        targetLevel = data!.StringData;
        targetPosition = data.Vec2Data!.Value;
        targetFloor = data.IntData;
        player.animator.Play("fall");
        SoundManager.Play(s => s.SFX_FALL);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "fall")
            return;

        // The sprite stays invisible from here until other code raises its opacity again.
        player.SpriteOpacity = 0;
        GameManager.instance.GoToLevel(targetLevel, targetPosition, targetFloor, -1, Direction.None);
    }
}
