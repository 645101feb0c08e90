/*
 * Counts down the seconds passed in FloatData, then completes the action; a turret keeps its
 * current clip, while others play "reaction".
 */
namespace Dunko.Game.Ai;

/// <summary>A monster standing for a number of seconds.</summary>
public sealed class RoboState_Wait : EnemyState
{
    private float secondsLeft;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        secondsLeft = data!.FloatData;
        if (!enemy.enemyType.IsTurret())
            enemy.animator.Play("reaction");
    }

    public override void UpdatePlayer()
    {
        if (Countdown.Tick(ref secondsLeft))
            enemy.OnAIActionComplete();
    }
}
