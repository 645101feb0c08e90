/*
 * Restores the map after a match, when OnStart finds backFromLevel set. Winning a world's last
 * level turns the carousel to the next world; every other outcome reopens the world just played,
 * with the character on the same level or the one after it. Persistence counts worlds and levels
 * from 1, this screen from 0.
 */
namespace Dunko.Game.Menus;

// Picking up where the player left off when a level has ended.
public sealed partial class MapScreenManager
{
    public const int NUM_SESSIONS_TO_SHOW_RATE_ME = 4;

    private const float SecondsBeforeNextWorld = 1;
    private const float SecondsBeforeRestoring = 0.25f;

    private static bool alreadyCheckedRateMeThisSession;

    static MapScreenManager() => Statics.OnReset(() => alreadyCheckedRateMeThisSession = false);

    private static void ConsiderRatePrompt()
    {
        if (alreadyCheckedRateMeThisSession)
            return;

        // Set before the test, so a session that is not due is not looked at again either.
        // Sessions 4, 8 and 12 are due.
        alreadyCheckedRateMeThisSession = true;
        var isDue = Persistence.instance.GetNumSession(true) % NUM_SESSIONS_TO_SHOW_RATE_ME == 0;
        if (isDue && RateMeManager.Instance.Exists())
            RateMeManager.Instance.ShowPopup();
    }

    private void ComeBackFromLevel()
    {
        TouchController.Select(TouchController.ControlsType.Flow);
        inputEnabled = false;

        var last = Persistence.instance;
        var opensNext = last.levelWon && last.worldSelected < StoryProgress.WorldCount;
        // Cleared once opensNext has read it, so that one win cannot open a level twice.
        last.levelWon = false;

        var level = Math.Max(0, last.levelSelected - 1);
        if (opensNext && last.levelSelected >= StoryProgress.LevelsPerWorld)
        {
            After(SecondsBeforeNextWorld, () =>
            {
                // No subtraction is needed: the number of the finished world, counted from 1, is
                // the index of the next one. After world 2 this turns to index 2, the third world.
                TurnToWorld(last.worldSelected);
                RememberSettledCarousel();
            });
        }
        else
            StartTask(SetScreenBackFromLevel(Math.Max(0, last.worldSelected - 1), opensNext ? level + 1 : level));
    }

    private void TurnToWorld(int world)
    {
        worldSelected = world;
        // Counts its turns from the first world, so the carousel must still stand as DealCards
        // first dealt it.
        for (var turn = 0; turn < world; turn++)
            MoveWorlds(Carousel.TowardsNext);
    }

    private IEnumerator<Wait> SetScreenBackFromLevel(int world, int level)
    {
        yield return Wait.Seconds(SecondsBeforeRestoring);
        currentLevel = level;
        TurnToWorld(world);

        yield return Wait.EndOfFrame;

        // The zoom gives the input back; a turn still under way would do so too early.
        Carousel.Settle(worldHandlers);
        // The order matters from here on: this creates the character and notes the anchor's parent
        // for ZoomOutWorld, CenterZoomIn then loads the nodes, and SetDunkoInLevelPosition needs
        // both.
        DropDunkoOnCard("idle");
        dunkoParent.LocalScale = Vector2.One;
        CenterZoomIn();
        insideMap = true;
        SetDunkoInLevelPosition(playTeleportAnimation: false);
        RememberSettledCarousel();
        ConsiderRatePrompt();
    }
}
