namespace Dunko.Game.Ai;

/// <summary>A bot hidden in the board's corner until it is teleported in.</summary>
public sealed class EnemyState_Sleep : BotState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.playerSpriteObject.SetActive(false);
        player.SetPlayerPosition(0, 0);
    }
}
