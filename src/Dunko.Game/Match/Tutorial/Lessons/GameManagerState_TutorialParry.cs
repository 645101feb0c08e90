/*
 * Has the bot at index 1 shoot while the others stand still; a kill reported to TutorialManager
 * also counts as the lesson's action.
 */
namespace Dunko.Game.Match;

/// <summary>Parrying: turn a bomb aside into a second bot.</summary>
public sealed class GameManagerState_TutorialParry : BotLessonState
{
    protected override Lesson Lesson => Lesson.Parry;

    /// <summary>
    /// The wait holds back the start of all bots, the still ones included.
    /// </summary>
    protected override float BotDelay => SecondsToGetReady;

    protected override AIStrategy StrategyFor(int playerIndex) =>
        playerIndex == 1 ? AIStrategy.Tutorial_ShootingForParry : AIStrategy.Tutorial_Still;

    protected override void SetPermissions(LiveThing pupil)
    {
        pupil.walkAllowed = false;
        pupil.bombsAllowed = false;
        pupil.aimAllowed = false;
        pupil.shieldAllowed = false;
    }
}
