/*
 * Turns a level template into a playable board. CreateLevel and CreateLevelForSinglePlayer each
 * instantiate a template and pass it to PostCreateLevelActions, which files the tiles, hides
 * pickups, lists the empty cells and sets colour and music. The order matters: cells are worked
 * out first, the grids are sized from them, and only then can TileFiler write ids and create
 * actors. Pickups and the list of empty cells depend on that result.
 */
namespace Dunko.Game.Board;

// Building a board from a level template.
public sealed partial class Level
{
    public const string StoryFolder = "Levels/Story/";

    /// <summary>Builds the first board of a match: an arena, a lesson or a story level's first room.</summary>
    public void CreateLevel(int nroLevel, string singlePlayerSuffix = "")
    {
        currentLevel = nroLevel;
        string path = GetLevelPath(nroLevel, singlePlayerSuffix);
        if (Config.IsStory)
            BeginStoryLevel(path);

        PostCreateLevelActions(Resources.Instantiate(path, backgroundLayer), false, Saved.continueFromCheckpoint);
    }

    /// <summary>Builds a further room of the story; the flag keeps the main player instead of creating one.</summary>
    public void CreateLevelForSinglePlayer(string levelName, bool skipFirstPlayer)
    {
        // Set before the build, because IsBossBeaten reads the level name while the HUD is being
        // set up.
        Saved.currentRoom = levelName;
        Saved.currentLevelName = levelName;
        Saved.currentStage = Utils.GetStageNumberFromString(levelName);
        PostCreateLevelActions(Resources.Instantiate(StoryFolder + levelName, backgroundLayer), skipFirstPlayer, false);

        // The bar starts hidden, and is not made at all in a room whose boss is already beaten.
        if (levelConfig.bossLevel && !IsBossBeaten)
        {
            var hud = HudManager.instance;
            hud.SetBossHealthBar(Resources.Instantiate("HUD/BossBar", hud.Transform));
            hud.bossHealthBar?.Show(false);
        }
    }

    public void PostCreateLevelActions(GameObject levelGameObj, bool skipFirstPlayer, bool continueFromCheckpoint)
    {
        levelConfig = levelGameObj.RequireInChildren<LevelConfig>();
        SetLevelTiles(levelGameObj, skipFirstPlayer);
        SetLevelPowerUpsAndCollectables();
        if (Config.gameMode == GameMode.Coins)
            SetLevelCoins();
        // Must follow the filing of the tiles, which writes the values it reads.
        SetEmptyTilesList();

        Screen.Background = levelConfig.camColor;
        Saved.SetMusicFactor(Config.IsStory && levelConfig.darkLevel ? Config.DARK_LOWER_VOLUME : 1);
        if (levelConfig.levelMusic.audio is { } music && SoundManager.instance.Exists())
            SoundManager.instance.MusicPlay(music, levelConfig.levelMusic.volume * Saved.RoomMusicVolume);

        if (Config.IsStory)
            SetUpStoryRoom(continueFromCheckpoint);
    }

    /// <summary>Paint mode: each player starts on the next free mark of its team.</summary>
    public void PlacePlayersByTeam()
    {
        var players = GameManager.instance.players;
        // Everybody claims a mark of their own team before anyone borrows one, so a borrower
        // cannot take a mark that the other team still needs. Teams are 0 and 1, hence the "1 -
        // teamColor" below.
        var marks = players.ConvertAll(player => GetMarkForTeam(player.teamColor));

        // The third bird of a team takes the mark that the other team left over, since its own may just have been taken.
        for (int i = 0; i < players.Count; i++)
        {
            // A player for whom neither team has a mark left is not moved.
            if ((marks[i] ?? GetMarkForTeam(1 - players[i].teamColor)) is { } mark)
                players[i].SetInitialPlayerPosition(mark.posX, mark.posY);
        }
    }

    /// <summary>
    /// Hands a mark out once by removing it from the list; null when the team has none left.
    /// </summary>
    public TileElement? GetMarkForTeam(int team)
    {
        var mark = markTileElements.Find(candidate => candidate.team == team);
        if (mark != null)
            markTileElements.Remove(mark);
        return mark;
    }

    private static bool IsBossBeaten => Saved.bossesKilled.Contains(Saved.currentLevelName);

    private static string GetLevelPath(int number, string storySuffix)
    {
        // The tutorial is tested before the game mode, so its path wins in any mode.
        if (Config.isTutorial)
            return $"Levels/Tutorial/Level{number}";
        if (!Config.IsStory)
            return Config.gameMode == GameMode.Paint ? $"Levels/Level{number}_paint" : $"Levels/Level{number}";

        // The lookup counts from 0: world 2, level 3 asks for (1, 2). A result of -1 means no
        // mapping and keeps the number, giving "Levels/Story/Level2_3_1"; a result of 5 gives
        // "Levels/Story/Level2_5_1".
        int mapped = WorldConfig.instance.Exists() ? WorldConfig.instance.GetLevel(Saved.worldSelected - 1, number - 1) : -1;
        string room = storySuffix == "" ? "_1" : storySuffix;
        return $"{StoryFolder}Level{Saved.worldSelected}_{(mapped == -1 ? number : mapped)}{room}";
    }

    private static void BeginStoryLevel(string path)
    {
        Saved.currentStage = 1;
        // Keeps what follows the last slash: "Levels/Story/Level2_3_1" becomes "Level2_3_1".
        Saved.currentRoom = path[(path.LastIndexOf('/') + 1)..];
        Saved.currentLevelName = path;

        // Bots kept for reuse died with the scene of the last attempt.
        Saved.botsCreated.Clear();
        // A fresh attempt forgets the saved tiles, while one that continues from a checkpoint
        // keeps them.
        if (!Saved.continueFromCheckpoint)
            Saved.tilesData.Clear();
    }

    private void SetLevelTiles(GameObject room, bool skipFirstPlayer)
    {
        tiles = [.. room.GetComponentsInChildren<TileElement>()];
        foreach (var tile in tiles)
        {
            // Rounding comes first, so a tile placed slightly off still gets a whole cell. All
            // cells must be known before MeasureBoard compares them.
            var position = tile.Transform.LocalPosition;
            tile.Position = Utils.GetCellAt(new Vector2(Maths.Round(position.X), Maths.Round(position.Y)));
        }

        MeasureBoard();
        CreateGrids();
        var filer = new TileFiler(this, skipFirstPlayer);
        foreach (var tile in tiles)
            filer.File(tile);
        CompleteLineUp();
    }

    private void MeasureBoard()
    {
        var measured = Array.FindAll(tiles, tile => tile.EnlargesBoard);
        // Without a tile that enlarges the board, the width and height stay as they were.
        if (measured.Length == 0)
            return;

        // Cells count from 0, so a highest column of 14 makes a width of 15.
        levelWidth = 1 + measured.Max(tile => tile.posX);
        levelHeight = 1 + measured.Max(tile => tile.posY);
    }

    /// <summary>
    /// Replaces the grids with empty ones of the measured size, and resets the count and lists that
    /// would otherwise carry over from the last board.
    /// </summary>
    private void CreateGrids()
    {
        levelTiles = NewLayers<int>(TileLayers);
        bombArray = NewLayers<Bomb>(BombLayers);
        // Outside paint mode there are no layers at all, so an index into this array would fail.
        explosionTiles = NewLayers<TileElement>(Config.gameMode == GameMode.Paint ? explosionTilesFloors : 0);
        levelTileObjects = new(levelWidth, levelHeight);
        paintedWallTileObjects = new(levelWidth, levelHeight);
        paintTileElements = new(levelWidth, levelHeight);
        singlePlayerTileElements = new(levelWidth, levelHeight);
        powerUpArray = new(levelWidth, levelHeight);
        featherArray = new(levelWidth, levelHeight);
        coinArray = new(levelWidth, levelHeight);

        paintTilesAmount = 0;
        markTileElements.Clear();
        secretsTiles.Clear();
        spikeTiles.Clear();
        sawTiles.Clear();
        singleSpikes.Clear();
    }

    private Grid<T>[] NewLayers<T>(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new Grid<T>(levelWidth, levelHeight))];

    // Bots that fill the free marks join the line-up; the one chosen in the menus is kept for "play again".
    private static void CompleteLineUp()
    {
        // Runs after filing, since the marks create the players counted here. Without a line-up
        // there is nothing to complete.
        if (Saved.playersData is not { } lineUp)
            return;

        Saved.SaveOriginalPlayerData();
        var players = GameManager.instance.players;
        // Only players beyond the chosen line-up are added. With one chosen and four on the board,
        // index 1 joins team 0, and 2 and 3 join team 1.
        for (int i = lineUp.Count; i < players.Count; i++)
            lineUp.Add(new PlayerData { team = i > 1 ? 1 : 0, playerId = players[i].playerNameId - 1, inputId = -1 });
    }

    private void SetEmptyTilesList()
    {
        emptyTilesList = [];
        foreach (var cell in Cells)
        {
            // Only layer 0 decides; ids on other layers do not make a cell count as taken.
            if (GetTileValue(cell, 0) == 0)
                emptyTilesList.Add(cell);
        }
    }
}
