/*
 * Stands a bot idle for the seconds given in FloatData, then finishes the step; entering without
 * data throws.
 */
namespace Dunko.Game.Ai;

/// <summary>A bot standing for a number of seconds.</summary>
public sealed class EnemyState_Wait : BotState
{
    private float secondsLeft;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        secondsLeft = data!.FloatData;
        player.PlayIdle();
        player.FaceSprite(player.facingDir);
    }

    public override void UpdatePlayer()
    {
        if (Countdown.Tick(ref secondsLeft))
            FinishAction();
    }
}
