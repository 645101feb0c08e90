/*
 * Shows one lesson's control hints and starts their clips. TutorialManagerState calls Enter when
 * practice begins, and TutorialManager calls Exit when it ends or a lesson starts.
 */
namespace Dunko.Game.Match;

/// <summary>Shows which controls to use while a lesson is practised.</summary>
public sealed class TutorialInputHUD : Component
{
    /// <summary>
    /// Indexed by the Lesson value, so the order must match the enum: Parry is 4 and needs a fifth
    /// entry.
    /// </summary>
    public TutorialStageHandler[] tutorialStageHandlers = [];

    public void Enter(Lesson inputToShow)
    {
        GameObject.SetActive(true);
        for (var i = 0; i < tutorialStageHandlers.Length; i++)
            tutorialStageHandlers[i].container.GameObject.SetActive(i == (int)inputToShow);

        var hints = tutorialStageHandlers[(int)inputToShow];
        switch (inputToShow)
        {
            // Both play the same clip, each on its own entry's animator; a missing animator is
            // skipped.
            case Lesson.Move or Lesson.Drop:
                hints.joystickAnimator?.Play("joystick");
                break;
            case Lesson.Reflect:
                hints.buttonAnimator?.Play("input_a");
                hints.button2Animator?.Play("input_b", 0.5f);
                break;
            case Lesson.Shield:
                hints.button2Animator?.Play("input_b_down");
                break;
            case Lesson.Parry:
                hints.button2Animator?.Play("input_b_parry");
                break;
            case Lesson.Stun:
                hints.button2Animator?.Play("input_b");
                break;
        }
    }

    public void Exit() => GameObject.SetActive(false);
}
