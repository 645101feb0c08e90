/*
 * Starts a match by filling Persistence from the options, then loading the game scene and running
 * frames until GameManager has a state. A tutorial returns there; other starts trim the surplus
 * players if the mode is versus, and run on until play begins unless asked to stop at the intro.
 * EnterRoom works on a match that is already running.
 */
namespace Dunko.Tools;

// Going straight into a match, without the menus.
public sealed partial class GameDriver
{
    private const int PlayersPerTeam = 2;

    public GameDriver StartMatch(MatchOptions options)
    {
        MenuServices.EnsurePersistence();
        MenuServices.EnsureSoundManager();
        if (!TouchController.instance.Exists())
            Resources.Instantiate("TouchControls");
        // The choices have to be in place before the scene loads, and Persistence has to exist
        // before they can be written.
        Choose(Persistence.instance, options);

        LoadScene(SceneNames.Game).RunUntil(() => GameManager.instance.GetCurrentState() is not null);
        if (options.Tutorial)
            return this;

        if (options.Mode != GameMode.SinglePlayer)
            SendSpareBotsHome(options.Humans.Count + options.Bots);
        return options.StopAtIntro ? this : RunUntil(() => GameManager.instance.IsCurrentState<GameManagerState_Play>());
    }

    /// <summary>Changes the story room as a door does, and runs until the new room has been uncovered.</summary>
    public GameDriver EnterRoom(string room, Vec2 cell, int floor = 0)
    {
        var match = GameManager.instance;
        match.players[0].SetState<PlayerState_Transition>();
        match.GoToLevel(room, cell, floor, 0, Direction.None);
        return RunUntil(() => !match.IsCurrentState<GameManagerState_DoorTransition>());
    }

    private static void Choose(Persistence choices, MatchOptions options)
    {
        choices.gameMode = options.Mode;
        choices.isTutorial = options.Tutorial;
        choices.worldSelected = options.World;
        // Options count levels from 1. A story level is stored as it is, any other one lower, so
        // arena 1 becomes 0.
        choices.levelSelected = options.Mode == GameMode.SinglePlayer ? options.Level : options.Level - 1;
        // Players 0 and 1 get team 0, players 2 and 3 team 1. Characters needs an entry for each
        // human.
        choices.playersData =
        [
            .. options.Humans.Select((bomb, i) =>
                new PlayerData { playerId = options.Characters[i], inputId = i, bombType = bomb, team = i / PlayersPerTeam }),
        ];

        // As on a restart, there is no scene transition whose end would call the banner.
        choices.restarting = !options.Tutorial;
    }

    private static void SendSpareBotsHome(int wanted)
    {
        var players = GameManager.instance.players;
        // Going from the end keeps the remaining indices valid, and players and playersData in
        // step.
        for (var i = players.Count - 1; i >= wanted; i--)
        {
            players[i].GameObject.Destroy();
            players.RemoveAt(i);
            Persistence.instance.playersData!.RemoveAt(i);
            HudManager.instance.Slot(i)?.GameObject.SetActive(false);
        }
    }
}
