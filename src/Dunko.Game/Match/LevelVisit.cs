namespace Dunko.Game.Match;

/// <summary>The bookkeeping shared by every way of leaving a level.</summary>
public static class LevelVisit
{
    /// <summary>The menus count characters from 1, the match from 0.</summary>
    public static void HandCharacterBackToMenus()
    {
        if (Persistence.instance.playersData is [var first, ..])
            first.playerId++;
    }

    /// <summary>Forgets what a restart plays again, even from a checkpoint.</summary>
    public static void ForgetAttempt()
    {
        var persistence = Persistence.instance;
        persistence.botsCreated.Clear();
        persistence.enemiesKilledCount = 0;
        persistence.brokenBridge = false;
    }

    public static void ForgetFights()
    {
        Persistence.instance.bossesKilled.Clear();
        Persistence.instance.deathmatchesWon.Clear();
    }

    /// <summary>Forgets the whole visit, so that nothing of it reaches the next level.</summary>
    public static void End()
    {
        Persistence.instance.ClearLevelVisit();
        Persistence.instance.backFromLevel = true;
    }

    /// <summary>Ends a visit that was not won.</summary>
    public static void GiveUp()
    {
        HandCharacterBackToMenus();
        Persistence.instance.levelWon = false;
        End();
    }
}
