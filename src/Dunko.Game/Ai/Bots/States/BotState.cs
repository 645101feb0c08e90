namespace Dunko.Game.Ai;

/// <summary>Base of the states in which a bot carries out its AI's steps.</summary>
public abstract class BotState : PlayerState
{
    protected void StandStill()
    {
        player.PlayIdle();
        player.ReadyFirstStep();
    }
}
