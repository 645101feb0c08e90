/*
 * Sets every bot shooting after a pause, at a pupil who can neither walk nor bomb.
 */
namespace Dunko.Game.Match;

/// <summary>The shield: stop a bomb with it.</summary>
public sealed class GameManagerState_TutorialShield : BotLessonState
{
    protected override Lesson Lesson => Lesson.Shield;

    protected override float BotDelay => SecondsToGetReady;

    protected override int BotHealth => 3;

    /// <summary>
    /// The index is ignored, unlike in the parry lesson, which has a single shooter.
    /// </summary>
    protected override AIStrategy StrategyFor(int playerIndex) => AIStrategy.Tutorial_Shooting;

    protected override void SetPermissions(LiveThing pupil)
    {
        pupil.walkAllowed = false;
        pupil.bombsAllowed = false;
        pupil.aimAllowed = false;
        // Parrying is withheld here and the shield there, so each lesson practises one defence.
        pupil.parryAllowed = false;
    }
}
