/*
 * Builds the tutorial match in one pass on entry: persistence, manager, board, camera, music, path
 * search and HUD. The manager comes before the board because its first entry names the level to
 * load, so tutorialStates must not be empty.
 */
namespace Dunko.Game.Match;

/// <summary>Sets the tutorial up and hands over to its first lesson.</summary>
public sealed class GameManagerState_TutorialIntro : GameManagerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        MatchSetup.PreparePersistence();
        var tutorial = Resources.Instantiate<TutorialManager>("Tutorial/TutorialManager", game.Transform);
        GameScreenManager.instance.SetInputListener();

        Config.gameMode = GameMode.Normal;
        Board.CreateLevel(tutorial.tutorialStates[0].levelToUse);
        GameCamera.instance.FrameRoom();
        Board.SortLayers();
        MatchSetup.StartMusic();
        MatchSetup.PreparePathSearch();

        Hud.SetInitialHUD();
        Hud.timerSprite.GameObject.SetActive(false);
        Hud.playerHUDs[0].GameObject.SetActive(false);
        ShowIntro();
        // This comes last because it replaces the game's state with the first lesson's, which
        // expects the board to be ready.
        tutorial.StartLesson();
    }

    private static void ShowIntro()
    {
        var card = Hud.Show<StartAnimationHandler>("StartAnimation_SinglePlayer");
        card.Transform.LocalScale = new Vector2(TutorialManager.PanelScale);
        card.StartAnimation(isTutor: true);
    }
}
