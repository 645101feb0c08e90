/*
 * Creates the match's characters and keeps them in two lists: players holds humans, bots and story
 * enemies, while enemies holds the bosses. Players and bots go through InstantiatePlayer, get
 * their character and bomb, and only then enter the list through AddToMatch, which needs the final
 * character for the sprite. Bosses are listed at once, whereas story enemies join later by
 * themselves. Removal treats the first player as the main one and leaves that entry in place.
 */
namespace Dunko.Game.Match;

// Creating the actors that a room's marks stand for, and removing them again.
public sealed partial class GameManager
{
    private const int CharacterCount = 4;
    private const int LethalDamage = 10;

    /// <summary>The characters, counted from 0, that nobody has taken yet.</summary>
    private readonly List<int> botsIdToUse = [0, 1, 2, 3];

    public void CreatePlayer(int posX, int posY, Direction dir, bool isBot)
    {
        var player = InstantiatePlayer(posX, posY, dir, isBot);
        var index = player.playerId;
        player.GameObject.Name = $"Player_{index + 1}";
        // A default that the line-up or ClaimCharacter below may replace. Indexes 0 to 3 give
        // characters 1 to 4.
        player.playerNameId = index < CharacterCount ? index + 1 : Rng.Range(1, CharacterCount);

        var lineUp = Persistence.instance.playersData;
        if (lineUp is not null && index < lineUp.Count)
        {
            player.specialBombType = lineUp[index].bombType;
            // The line-up counts characters from 0, playerNameId from 1.
            player.playerNameId = lineUp[index].playerId + 1;
        }
        else
        {
            player.specialBombType = isBot ? PickBotBomb() : Config.bombToTest;
        }

        // Outside the tutorial a bot draws a free character here, which replaces the one set
        // above.
        if (!Config.isTutorial)
            ClaimCharacter(player);

        AddToMatch(player, GetHealthForGameMode(Config.gameMode));
        player.SetLives(Config.DUNKO_LIVES, true);
        if (isBot)
            Level.instance.oneBotPresent = true;
        else
            player.indicatorFill.Color = HudManager.instance.dunkoColors[player.playerNameId - 1];
    }

    /// <summary>Creates a story bot, which sleeps until a deathmatch or a boss calls it in.</summary>
    public void CreateBot(int posX, int posY, Direction dir, bool isBot)
    {
        var bot = InstantiatePlayer(posX, posY, dir, isBot);
        // Chosen before AddToMatch, so the search for an unused character does not meet this bot
        // itself.
        bot.playerNameId = PickStoryBotCharacter();
        bot.GameObject.Name = $"Player_{bot.playerNameId}";
        bot.specialBombType = PickBotBomb();
        bot.startSleep = true;

        AddToMatch(bot, Config.BOSS_DUCK_BOTS_HEALTH);
        bot.SetLives(1, false);
        Level.instance.oneBotPresent = true;
    }

    /// <summary>Creates a story enemy; it joins <see cref="players"/> by itself when it starts.</summary>
    public void CreateEnemy(
        Vec2 startPos, EnemyType enemyType, Direction faceDir, int enemyHealth, Vec2? newDetectionRange, float timeToAttack,
        int floor)
    {
        var enemy = InstantiateOnCorner<Enemy>($"Enemy/{enemyType}", startPos);

        // Set before the health, which is otherwise capped like a human's and shown on a player's bar.
        enemy.isAI = true;
        enemy.isEnemy = true;
        // The enemy is not in the list yet, so enemies created before any of them starts get the
        // same id.
        enemy.playerId = players.Count;
        enemy.facingDir = faceDir;
        enemy.SetHealth(enemyHealth);
        enemy.detectionRange = newDetectionRange;
        enemy.currentFloor = floor;
        enemy.timeToAttack = Math.Max(timeToAttack, 0);
    }

    public void CreateBoss(Vec2 startPos, TileElement.TileType tileType)
    {
        var boss = InstantiateOnCorner<LiveThing>(BossTemplate(tileType), startPos);
        // Bosses are numbered by their place in their own list, so a boss and a player can both
        // have id 0.
        boss.playerId = enemies.Count;
        boss.isBoss = true;
        enemies.Add(boss);
    }

    public void RemoveFromPlayers(LiveThing actor)
    {
        if (actor != MainPlayer)
            players.Remove(actor);
    }

    public void KillAllBots()
    {
        // Runs backwards because a death can take the bot out of the list; that shifts only
        // entries already visited.
        for (var i = players.Count - 1; i >= 0; i--)
        {
            var bot = players[i];
            if (!bot.isAI || bot.isDead)
                continue;

            // Invulnerability and respawning are ended first, so that neither stands in the way of
            // the damage.
            bot.StopInvulnerability();
            bot.isRespawning = false;
            bot.ReceiveDamage(LethalDamage, false, false, false, -1, false, false);
        }
    }

    /// <summary>Destroys whoever belongs to the room that is being left. Bots stay, to be used again.</summary>
    public void RemoveEnemies()
    {
        foreach (var boss in enemies)
            boss.GameObject.Destroy();

        // Stops at 1 to spare the main player. A list of main player, bot, enemy, enemy ends as
        // main player, bot.
        for (var i = players.Count - 1; i >= 1; i--)
        {
            if (players[i].isAI && !players[i].isEnemy)
                continue;

            players[i].GameObject.Destroy();
            players.RemoveAt(i);
        }
    }

    public void SetBotStrategies()
    {
        foreach (var actor in players)
        {
            if (actor is Player { isAI: true } bot)
                bot.aiManager.ChangeBaseStrategy(AIStrategy.PaintTiles, false);
        }
    }

    private Player InstantiatePlayer(int posX, int posY, Direction dir, bool isBot)
    {
        var player = Resources.Instantiate<Player>("Player", Level.instance.middleLayer);
        player.SetInitialPlayerPosition(posX, posY);
        player.facingDir = dir;
        // The id is the index the player will get, so AddToMatch must follow before anyone else
        // joins the list.
        player.playerId = players.Count;
        player.isAI = isBot;
        return player;
    }

    private void AddToMatch(Player player, int health)
    {
        players.Add(player);
        player.SetHealth(health);
        player.SetStamina(Config.DUNKO_STAMINA);
        player.SetInvulnerableTime(false);

        var sprite = player.playerSpriteObject.Transform;
        // Left keeps the sprite as it is; every other direction, up and down included, mirrors it.
        sprite.LocalScale = new Vector2(player.facingDir == Direction.Left ? 1 : -1, 1);
        Resources.Instantiate($"Sprite/sprites{player.playerNameId}", sprite);
    }

    private void ClaimCharacter(Player player)
    {
        // The list counts from 0 and playerNameId from 1. If a human has character 2, the value 1
        // is removed and bots draw from 1, 3 and 4. With the list empty, a bot keeps the character
        // it already has.
        if (player.isAI && botsIdToUse.Count > 0)
            player.playerNameId = Rng.Pick(botsIdToUse) + 1;
        botsIdToUse.Remove(player.playerNameId - 1);
    }

    private int PickStoryBotCharacter()
    {
        var characters = Enumerable.Range(1, CharacterCount).ToList();
        // Find returns 0 when nothing matches, and no character has that number. With characters 1
        // and 3 in play it returns 2.
        var unused = characters.Find(character => players.TrueForAll(actor => actor.playerNameId != character));
        if (unused != 0)
            return unused;

        // All characters are in use, so one is shared, but not the main player's.
        characters.Remove(players[0].playerNameId);
        return Rng.Pick(characters);
    }

    private static BombType PickBotBomb() =>
        Persistence.instance.gameMode == GameMode.Paint
            ? BombType.Poison
            : (BombType)Rng.Range((int)BombType.Remote, (int)BombType.Drill + 1);

    private static T InstantiateOnCorner<T>(string template, Vec2 cell) where T : LiveThing
    {
        var actor = Resources.Instantiate<T>(template, Level.instance.middleLayer);
        actor.SetInitialPlayerPosition(cell.x, cell.y);
        actor.Transform.AnchoredPosition = cell.Corner();
        return actor;
    }

    /// <summary>
    /// For the bosses listed first, the enum member's name is also the template's name, so renaming
    /// a member breaks its loading.
    /// </summary>
    public static string BossTemplate(TileElement.TileType tileType) => tileType switch
    {
        TileElement.TileType.BossLaser or TileElement.TileType.BossLaser2
            or TileElement.TileType.BossBoxer or TileElement.TileType.BossBoxer2
            or TileElement.TileType.BossForest or TileElement.TileType.BossForest2
            or TileElement.TileType.BossDuck or TileElement.TileType.BossBiker => tileType.ToString(),
        TileElement.TileType.Boss2 => "Boss_2",
        _ => "Boss",
    };
}
