namespace Dunko.Game.Core;

// The visit to one story level: where the player is, and what has changed in each of its rooms (stages).
public sealed partial class Persistence
{
    public int currentStage = 1;
    public string currentLevelName = "";
    public string? currentRoom;
    public bool backFromDark;
    public bool brokenBridge;
    public int enemiesKilledCount;
    public List<string> bossesKilled = [];
    public List<string> deathmatchesWon = [];
    public List<LiveThing> botsCreated = [];

    /// <summary>The changes of stage n are entry n - 1.</summary>
    public List<List<TileData>> tilesData = [];

    public bool continueFromCheckpoint;
    public string? checkpointRoom;
    public Vec2 checkpointPos;
    public int checkpointFloor;

    private readonly HashSet<(int Stage, Vec2 Cell)> readSigns = [];
    private readonly Dictionary<int, Vec2> keyPositions = [];

    /// <summary>Where the last opponent of the current room dropped the key; none when that has not happened here.</summary>
    public Vec2? keyPosition
    {
        get => keyPositions.TryGetValue(currentStage, out var cell) ? cell : null;
        set
        {
            if (value is { } cell)
                keyPositions[currentStage] = cell;
            else
                keyPositions.Remove(currentStage);
        }
    }

    public IReadOnlyList<TileData> CurrentStageData => currentStage <= tilesData.Count ? tilesData[currentStage - 1] : [];

    public bool SignWasRead(Vec2 pos) => readSigns.Contains((currentStage, pos));

    public void MarkSignRead(Vec2 pos) => readSigns.Add((currentStage, pos));

    public void SetCheckpoint(Vec2 checkpointPos, int floor)
    {
        checkpointRoom = currentRoom;
        continueFromCheckpoint = true;
        this.checkpointPos = checkpointPos;
        checkpointFloor = floor;
    }

    /// <summary>Records a change to the current room; the first record of a kind at a place stays.</summary>
    public void SaveStageData(Vec2 tilePos, int floor, TileElement.TileType typeId, Vec2? newPosition = null)
    {
        while (tilesData.Count < currentStage)
            tilesData.Add([]);

        var records = tilesData[currentStage - 1];
        if (!records.Exists(record => record.typeId == typeId && record.floor == floor && record.pos == tilePos))
            records.Add(new TileData(tilePos, floor, typeId, newPosition));
    }

    /// <summary>Gives back the key and the map that were taken before the checkpoint restart.</summary>
    public void CheckKey()
    {
        if (WasTaken(TileElement.TileType.Key))
        {
            GameConfig.instance.HAS_KEY = true;
            HUDSinglePlayer.instance.KeyGrabAnimationInHud();
        }

        if (WasTaken(TileElement.TileType.Map))
        {
            GameConfig.instance.HAS_MAP = true;
            HUDSinglePlayer.instance.MapGrabAnimationInHud();
        }
    }

    /// <summary>Removes the covers of the secrets that were already found in this room.</summary>
    public void CheckSecret()
    {
        var secrets = Level.instance.secretsTiles;
        foreach (var record in CurrentStageData)
        {
            if (record.typeId == TileElement.TileType.Secret)
                secrets.Find(secret => !secret.once && secret.GetCurrentPosition() == record.pos)?.RemoveSecret();
        }
    }

    /// <summary>Forgets the visit. Every way out of a story level calls this, so that none leaks into the next visit.</summary>
    public void ClearLevelVisit()
    {
        continueFromCheckpoint = false;
        backFromDark = false;
        brokenBridge = false;
        enemiesKilledCount = 0;
        bossesKilled.Clear();
        deathmatchesWon.Clear();
        botsCreated.Clear();
        tilesData.Clear();
        readSigns.Clear();
        keyPositions.Clear();
        SetMusicFactor(1);
    }

    /// <summary>Muffles the music for a dark room, or brings it back.</summary>
    public void SetMusicFactor(float factor)
    {
        if (factor == musicFactor)
            return;

        musicFactor = factor;
        if (SoundManager.instance.Exists())
            SoundManager.instance.LoadValues();
    }

    private bool WasTaken(TileElement.TileType item) => tilesData.Exists(stage => stage.Exists(record => record.typeId == item));
}
