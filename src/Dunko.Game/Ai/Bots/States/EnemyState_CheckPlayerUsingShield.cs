namespace Dunko.Game.Ai;

/// <summary>The shield lesson's bot, holding its fire until the pupil raises the shield.</summary>
public sealed class EnemyState_CheckPlayerUsingShield : BotState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        StandStill();
    }

    public override void UpdatePlayer()
    {
        if (GameManager.instance.players is [var pupil, ..] && pupil.IsCurrentState<PlayerState_Shield>())
            player.aiManager.OnAIActionComplete();
    }
}
