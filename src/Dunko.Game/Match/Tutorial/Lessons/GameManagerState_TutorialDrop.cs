namespace Dunko.Game.Match;

/// <summary>Laying bombs: see a few of them go off.</summary>
public sealed class GameManagerState_TutorialDrop : SoloLessonState
{
    protected override Lesson Lesson => Lesson.Drop;

    protected override int ActionsNeeded => Config.TUTORIAL_BOMB_DROPS_NEEDED;

    protected override void SetPermissions(LiveThing pupil)
    {
        pupil.reflectAllowed = false;
        pupil.aimAllowed = false;
    }
}
