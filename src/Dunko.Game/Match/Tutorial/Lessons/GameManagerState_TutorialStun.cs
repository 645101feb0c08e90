/*
 * Leaves the pupil free to walk and reflect among bots that stand still, and ends on one reported
 * action.
 */
namespace Dunko.Game.Match;

/// <summary>Stunning: shove a bot into a wall.</summary>
public sealed class GameManagerState_TutorialStun : BotLessonState
{
    protected override Lesson Lesson => Lesson.Stun;

    /// <summary>
    /// Replaces the sorting done each practice frame.
    /// </summary>
    protected override void SortBoard() => Board.SortLayers();

    protected override void SetPermissions(LiveThing pupil)
    {
        pupil.bombsAllowed = false;
        pupil.aimAllowed = false;
        pupil.shieldAllowed = false;
    }
}
