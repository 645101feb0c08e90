namespace Dunko.Game.Ai;

/// <summary>A robot's punch along its row or column.</summary>
public sealed class RoboState_Attack : WalkerAttackState
{
    public override void PrintEvent(string eventName)
    {
        // Clips keep playing while a text box holds the world still, but nobody gets hurt then.
        bool isOutOfHarm = Config.stopUpdate || MainPlayer.GetCurrentState() is PlayerState_Stairs or PlayerState_Text;
        if (eventName == "hit" && !isOutOfHarm && IsHeroInReach())
            MainPlayer.ReceiveDamage(Config.ROBO_HIT_DAMAGE);
    }

    /// <summary>The reach is limited only on the side that the robot faces.</summary>
    private bool IsHeroInReach()
    {
        var (dx, dy) = MainPlayer.GetCurrentPosition() - enemy.GetCurrentPosition();
        return enemy.facingDir switch
        {
            Direction.Left => dy == 0 && dx >= -Config.ROBO_DISTANCE_TO_ATTACK_X,
            Direction.Right => dy == 0 && dx <= Config.ROBO_DISTANCE_TO_ATTACK_X,
            Direction.Up => dx == 0 && dy >= -Config.ROBO_DISTANCE_TO_ATTACK_Y,
            Direction.Down => dx == 0 && dy <= Config.ROBO_DISTANCE_TO_ATTACK_Y,
            _ => false,
        };
    }
}
