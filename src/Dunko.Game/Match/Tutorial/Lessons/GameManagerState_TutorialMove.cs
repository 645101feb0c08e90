/*
 * Withholds everything but walking from the three permissions it sets, and leaves counting to the
 * base class.
 */
namespace Dunko.Game.Match;

/// <summary>Walking: take more steps than are asked for.</summary>
public sealed class GameManagerState_TutorialMove : SoloLessonState
{
    protected override Lesson Lesson => Lesson.Move;

    /// <summary>
    /// With a setting of 5, the sixth reported step ends it.
    /// </summary>
    protected override int ActionsNeeded => Config.TUTORIAL_STEPS_NEEDED + 1;

    protected override void SetPermissions(LiveThing pupil)
    {
        pupil.bombsAllowed = false;
        pupil.reflectAllowed = false;
        pupil.aimAllowed = false;
    }
}
