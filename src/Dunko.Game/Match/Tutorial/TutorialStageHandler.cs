namespace Dunko.Game.Match;

/// <summary>The pictures of the controls that one lesson asks for.</summary>
public sealed class TutorialStageHandler
{
    public Transform container = null!;
    public Animator? buttonAnimator;
    public Animator? button2Animator;
    public Animator? joystickAnimator;
}
