namespace Dunko.Tools;

/// <summary><c>start tutorial [egg KIND] [character N]</c>: the first lesson, with its title card still showing.</summary>
public sealed class TutorialStart : IGameStart
{
    public string Name => "tutorial";

    public void Start(GameDriver game, Words words)
    {
        var options = new MatchOptions { Mode = GameMode.SinglePlayer, Tutorial = true };
        while (!words.AtEnd)
            options = LevelStart.Read(words, options);
        game.StartMatch(options);
    }
}
