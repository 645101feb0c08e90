/*
 * Waits for the bounce animation to finish, then for bounceTimer, and then sends the bomb the
 * opposite way, or sets it off if it is poison. The direction it was moving in arrives in IntData,
 * so Enter needs data.
 */
namespace Dunko.Game.Actors;

/// <summary>Has hit an obstacle: pauses, then slides back the way it came.</summary>
public sealed class BombState_Bounce : BombState
{
    private Direction movementDir;
    private float bounceTimer;
    private bool checkWaitBeforeBounce;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        movementDir = (Direction)data!.IntData;
        bounceTimer = Config.BOMB_BOUNCE_WAIT;
        checkWaitBeforeBounce = false;
        PlayBump(movementDir);
    }

    public override void Leave()
    {
        base.Leave();
        // PlayBump mirrors the egg for an upward hit, which must not carry over into the next
        // state.
        bomb.TurnUpright();
    }

    public override Direction GetMovingDir() => movementDir;

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "bounce")
            checkWaitBeforeBounce = true;
    }

    public override void UpdateBomb()
    {
        // The fuse burns on during the pause and wins if both run out together.
        if (bomb.CountDown())
            Explode();
        else if (checkWaitBeforeBounce && Countdown.Tick(ref bounceTimer))
            EndBounce();
    }

    private void EndBounce()
    {
        if (bomb.bombType == BombType.Poison)
            Explode();
        else
            bomb.SetState<BombState_Moving>(new FSMData { IntData = (int)Utils.GetOppositeDirectionFromDir(movementDir) });
    }
}
