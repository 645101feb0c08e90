/*
 * Prepares a match in one pass on entry: persistence and game mode first, then HUD, board, camera,
 * music and path search. The mode is settled early because the HUD, the paint objects and the
 * level number depend on it.
 */
namespace Dunko.Game.Match;

/// <summary>Builds the board, the HUD and the music, then waits for the ready-go banner.</summary>
public sealed class GameManagerState_Intro : GameManagerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        MatchSetup.PreparePersistence();
        var persistence = Persistence.instance;
        // Config supplies the mode only when Persistence has none; the assignment after it makes
        // both agree.
        if (persistence.gameMode == GameMode.None)
            persistence.gameMode = Config.gameMode;
        Config.gameMode = persistence.gameMode;

        Hud.SetHUDForGameMode(Config.gameMode);
        Board.CreateLevel(ChooseLevel(persistence));
        GameCamera.instance.FrameRoom();
        if (Config.gameMode == GameMode.Paint)
        {
            GameObject.AddComponent<MatchData>();
            Resources.Instantiate("PaintSprites", Transform);
        }

        Hud.SetInitialHUD();
        if (persistence.restarting)
        {
            // A restart comes without the scene transition, whose end would otherwise call the banner.
            game.ShowIntro();
            persistence.restarting = false;
        }

        Board.SortLayers();
        MatchSetup.StartMusic();
        // The grid takes its size from the level, so this has to follow CreateLevel.
        MatchSetup.PreparePathSearch();
    }

    private static int ChooseLevel(Persistence persistence)
    {
        // Versus levels are selected from 0 but created from 1, so selection 0 builds level 1.
        if (!Config.IsStory)
            return persistence.levelSelected + 1;

        // A story with nothing selected starts at level 1 of the configured test world.
        if (persistence is { levelSelected: 0, worldSelected: 0 })
        {
            persistence.levelSelected = 1;
            persistence.worldSelected = Config.WORLD_TO_TEST;
        }

        return persistence.levelSelected;
    }
}
