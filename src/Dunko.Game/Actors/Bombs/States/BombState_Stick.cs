/*
 * Fixes a drill in the obstacle that stopped it. Enter picks the clip from the heading, shifts the
 * bomb and sets the fuse, which UpdateBomb then burns down.
 */
namespace Dunko.Game.Actors;

/// <summary>A drill that has bored into an obstacle, with a fresh fuse.</summary>
public sealed class BombState_Stick : BombState
{
    private string stuckClip = "";

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        var dir = (Direction)data!.IntData;
        stuckClip = dir switch { Direction.Up => "stuck_up", Direction.Down => "stuck_down", _ => "stuck_horizontal" };
        bomb.SetAnimation(stuckClip);
        bomb.TurnUpright();

        if (IsBesideSuddenDeathSpikes())
        {
            Explode();
            // MeetWall checks for this early bang right after the state change, and frees the cell
            // that the slide held.
            return;
        }

        // The shift is relative, and relies on Move having put the bomb squarely on its cell.
        bomb.rt.AnchoredPosition += OffsetIntoObstacle(dir);
        bomb.currentTimer = Config.BOMB_DRILL_STUCK_TIME_TO_EXPLOTE;
    }

    /// <summary>
    /// The name is not checked, as whichever clip ends leads to the stuck idle.
    /// </summary>
    public override void AnimationComplete(string animationName) => bomb.SetAnimation(stuckClip + "_idle");

    public override void UpdateBomb()
    {
        if (bomb.CountDown())
            ExplodeByOwnFuse();
    }

    private Vector2 OffsetIntoObstacle(Direction dir) => dir switch
    {
        Direction.Left => new Vector2(-Config.BOMB_DRILL_OFFSET_X_STUCK, Config.BOMB_DRILL_OFFSET_Y_STUCK),
        Direction.Right => new Vector2(Config.BOMB_DRILL_OFFSET_X_STUCK, Config.BOMB_DRILL_OFFSET_Y_STUCK),
        _ => new Vector2(Config.BOMB_DRILL_OFFSET_X_STUCK_VERTICAL, Config.BOMB_DRILL_OFFSET_Y_STUCK_VERTICAL),
    };
}
