/*
 * Keeps a bot standing between two steps while it still grabs coins in the coins mode.
 */
namespace Dunko.Game.Ai;

/// <summary>A bot between two steps.</summary>
public sealed class EnemyState_Idle : BotState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        StandStill();
    }

    public override void UpdatePlayer()
    {
        if (Config.gameMode == GameMode.Coins)
            player.CheckGrabCoin();
    }
}
