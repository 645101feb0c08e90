/*
 * Takes the bird between floors 0 and 1. Enter reads the climb from the data, then front stairs
 * move the bird through TileSlide and side stairs wait for their clip. Both end in
 * WaitAndSetPosition, whose change to idle runs Leave, and Leave sets the final floor and tile.
 */
namespace Dunko.Game.Actors;

/// <summary>Climbs to the other floor: front stairs by walking over them, side stairs by a clip played in place.</summary>
public sealed class PlayerState_Stairs : PlayerState
{
    private const int TopFloor = 1;

    private readonly TileSlide walk = new();
    private Vec2 targetPos;
    private int targetFloor;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        bool frontStairs = data!.BoolData2;
        bool goingUp = frontStairs ? data.IntData2 == 1 : data.BoolData;
        targetPos = data.Vec2Data!.Value;
        // Clamped to the two floors: going up from 1 gives 2 and is cut to 1, going down from 0
        // stays at 0.
        targetFloor = Math.Clamp(player.currentFloor + (goingUp ? 1 : -1), 0, TopFloor);
        player.FaceSprite((Direction)data.IntData == Direction.Left ? Direction.Left : Direction.Right);
        SoundManager.Play(s => s.SFX_STAIRS);

        if (frontStairs)
        {
            player.currentFloor = targetFloor;
            walk.Start(player, goingUp ? Direction.Up : Direction.Down, 1);
            player.animator.Play(FacingClips.Walk.For(walk.Direction));
        }
        else
        {
            player.animator.Play(goingUp ? "stairs_up" : "stairs_down");
        }
    }

    /// <summary>However the climb ends, even by a hit, it ends on the far side.</summary>
    public override void Leave()
    {
        base.Leave();
        StopAllTasks();
        // Without this, a front climb cut short would leave IsMoving true, and a later side climb
        // would slide the bird.
        walk.Stop();
        // Must precede PlaceOn, which would make the two columns equal. From column 4 to 6 the
        // bird faces Right; equal columns give Left.
        player.Face(player.GetCurrentTileX() < targetPos.x ? Direction.Right : Direction.Left);
        player.currentFloor = targetFloor;
        player.PlaceOn(targetPos);
    }

    public override void UpdatePlayer()
    {
        if (walk.IsMoving && walk.Advance(player.currentSpeed))
            StartTask(WaitAndSetPosition());
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName is not ("stairs_up" or "stairs_down"))
            return;

        player.currentFloor = targetFloor;
        StartTask(WaitAndSetPosition());
    }

    private IEnumerator<Wait> WaitAndSetPosition()
    {
        yield return Wait.NextFrame;
        player.SetState<PlayerState_Idle>();
    }
}
