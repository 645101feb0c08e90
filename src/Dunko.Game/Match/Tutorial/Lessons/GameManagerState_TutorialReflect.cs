namespace Dunko.Game.Match;

/// <summary>Kicking: knock a bot out with a bomb.</summary>
public sealed class GameManagerState_TutorialReflect : BotLessonState
{
    protected override Lesson Lesson => Lesson.Reflect;

    protected override void SetPermissions(LiveThing pupil)
    {
        pupil.walkAllowed = false;
        pupil.aimAllowed = false;
        pupil.shieldAllowed = false;
    }
}
