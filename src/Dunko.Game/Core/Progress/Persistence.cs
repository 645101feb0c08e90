namespace Dunko.Game.Core;

/// <summary>What outlives a scene: the menus' choices, a match's results, the visit to a story level and the volumes.</summary>
public sealed partial class Persistence : Component
{
    public static Persistence instance = null!;

    // Chosen in the menus
    public GameMode gameMode = GameMode.None;
    public int worldSelected;
    public int levelSelected;
    public bool isTutorial;
    public bool isOnlineMatch;
    public List<PlayerData>? playersData;
    public List<PlayerData>? originalPlayerData;
    public string? sceneToLoad;

    // Handed back by the match
    public List<int> deadPlayers = [];
    public List<ResultData> resultData = [];
    public List<int> coinsCollected = [];
    public List<int> paintedTiles = [];
    public bool backFromLevel;
    public bool levelWon;
    public bool restarting;

    // The player's options, from 0 to 1
    public float sfxVol = 1;
    public float musicVol = 1;

    /// <summary>Below 1 while the player is in a dark room, which muffles the music without touching the option.</summary>
    public float musicFactor = 1;

    /// <summary>The music volume to play at in the current room.</summary>
    public float RoomMusicVolume => musicVol * musicFactor;

    public void SaveOriginalPlayerData() => originalPlayerData = playersData == null ? null : [.. playersData];

    public void RestoreOriginalPlayerData() => playersData = originalPlayerData;

    protected override void OnCreate()
    {
        if (!this.ServeAcrossScenes(ref instance))
            return;

        SetSoundValues();
    }
}
