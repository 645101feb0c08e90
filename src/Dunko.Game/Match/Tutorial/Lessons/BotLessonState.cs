namespace Dunko.Game.Match;

/// <summary>A lesson practised against bots, in which the pupil cannot be hurt.</summary>
public abstract class BotLessonState : TutorialManagerState
{
    /// <summary>The time to get ready before a bot starts to shoot.</summary>
    protected const float SecondsToGetReady = 2;

    protected virtual float BotDelay => 0;

    protected virtual int BotHealth => 1;

    public override void OnIntroComplete()
    {
        base.OnIntroComplete();
        game.players[0].damageAllowed = false;
        After(BotDelay, StartAIPlayers);
    }

    protected virtual AIStrategy StrategyFor(int playerIndex) => AIStrategy.Tutorial_Still;

    private void StartAIPlayers()
    {
        for (var i = 1; i < game.players.Count; i++)
        {
            if (game.players[i] is Player { isAI: true } bot)
            {
                bot.aiManager.ChangeBaseStrategy(StrategyFor(i), false);
                bot.SetHealth(BotHealth);
            }

            game.players[i].GoToInitialState();
        }
    }
}
