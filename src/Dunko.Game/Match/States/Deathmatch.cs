namespace Dunko.Game.Match;

/// <summary>Brings the bots into a story room that is a fight against them.</summary>
internal static class Deathmatch
{
    private const int UseDefault = -1;
    private const int SpawnRadius = 4;
    private const int RowToAvoid = 13;
    private const float SecondsBetweenBots = 0.25f;

    private static LevelConfig Room => Level.instance.levelConfig;

    /// <summary>Fills the room's line-up, with the bots of earlier fights first and new ones after them.</summary>
    public static void GatherBots()
    {
        var game = GameManager.instance;
        var wanted = Room.botsToCreate == UseDefault ? GameConfig.instance.BOTS_TO_SPAWN_IN_LEVEL : Room.botsToCreate;
        foreach (var bot in Persistence.instance.botsCreated.Except(game.players).Take(wanted).ToList())
        {
            bot.isDead = false;
            bot.Transform.SetParent(Level.instance.middleLayer);
            game.players.Add(bot);
        }

        while (game.players.Count - 1 < wanted)
            game.CreateBot(0, 0, Direction.Left, true);
    }

    /// <summary>Has the bots teleport in, one after the other.</summary>
    public static void PlaceBots()
    {
        var players = GameManager.instance.players;
        var health = Room.botsHealth == UseDefault ? GameConfig.instance.BOTS_HEALTH_IN_LEVEL : Room.botsHealth;
        var placed = 0;
        for (var i = 1; i < players.Count; i++)
        {
            var bot = players[i];
            if (bot.isEnemy)
                continue;

            var cell = placed < Room.botsPositions.Count
                ? Room.botsPositions[placed]
                : Utils.GetRandomNearPosition(players[0].GetCurrentPosition(), SpawnRadius, RowToAvoid);
            placed++;

            if (Room.textsToShow.Length > 0)
                bot.SetPlayerPosition(cell.x, cell.y);
            bot.SetHealth(health);
            bot.SetState<EnemyState_WaitAndSet>(new FSMData { Vec2Data = cell, FloatData = i * SecondsBetweenBots });
        }
    }
}
