/*
 * Keeps the player idle and turns accept or Bomb into the tutorial's next step, chosen by its
 * stage: Outro continues the ending, Intro the introduction, and any other stage ignores the
 * press.
 */
namespace Dunko.Game.Actors;

/// <summary>Listens to the tutor before and after a lesson.</summary>
public sealed class PlayerState_TutorialIntro : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.PlayIdle();
        player.FaceSprite(player.facingDir);
    }

    public override void OnButtonPressed(string btnName)
    {
        if (btnName is not ("accept" or "Bomb"))
            return;

        TutorialManager tutorial = TutorialManager.instance;
        if (tutorial.tutorialStage == TutorialStage.Outro)
            tutorial.ContinueEnd();
        else if (tutorial.tutorialStage == TutorialStage.Intro)
            tutorial.ContinueIntro();
    }
}
