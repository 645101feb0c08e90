/*
 * Runs the fuse of a bomb at rest. Enter sets the bomb off at once beside or on spikes; otherwise
 * UpdateBomb counts down, switches to a wilder clip when little time is left, and explodes at the
 * end.
 */
namespace Dunko.Game.Actors;

/// <summary>Lies on its cell with a burning fuse.</summary>
public sealed class BombState_Idle : BombState
{
    private bool crazyIdlePlayed;

    private float CrazyIdleTime => bomb.bombType switch
    {
        BombType.Poison => Config.BOMB_POISON_PLAY_CRAZY_IDLE,
        BombType.Ice => Config.BOMB_ICE_PLAY_CRAZY_IDLE,
        _ => Config.BOMB_PLAY_CRAZY_IDLE,
    };

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        bomb.SetAnimation("idle");
        bomb.TurnUpright();
        // Cleared on each entry, so the wild clip starts once per rest and not on every update.
        crazyIdlePlayed = false;

        // A drill goes underground only if the spikes did not set it off.
        if (IsBesideSuddenDeathSpikes() || IsOnSpikes())
            Explode();
        else if (bomb.bombType == BombType.Drill)
            bomb.GoUnderground(bomb.GetCurrentPosition());
    }

    public override void UpdateBomb()
    {
        if (bomb.CountDown())
        {
            // Spikes and the remote trigger use Explode instead, which keeps a burnt-out fuse
            // distinct.
            ExplodeByOwnFuse();
        }
        else if (!crazyIdlePlayed && bomb.currentTimer < CrazyIdleTime)
        {
            crazyIdlePlayed = true;
            bomb.SetAnimation("idle_loco");
        }
    }

    public override void ActivateSpecial()
    {
        if (bomb.bombType == BombType.Remote)
            Explode();
    }

    private bool IsOnSpikes() =>
        Config.gameMode is GameMode.Normal or GameMode.SinglePlayer
        && Level.instance.GetTileValue(bomb.GetCurrentPosX(), bomb.GetCurrentPosY(), Level.PAINT_FLOOR) == Level.SPIKES_ID;
}
