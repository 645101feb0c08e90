namespace Dunko.Game.Board;

/// <summary>The settings of one arena, lesson or story room.</summary>
public sealed class LevelConfig : Component
{
    // Camera
    public bool applyZoom = true; // the camera follows and zooms during play
    public float zoomToUse = 0.65f;
    public float minZoomOffset;
    public bool centerCameraHorizontal;

    // What the breakable tiles hide
    public List<PowerUpElement> powerUpsInLevel = [];
    public int collectablesInLevel;

    // Look and sound
    public Transform? background; // takes the rubble of broken tiles
    public Color camColor = Color.Parse("#2b1d3a");
    public bool darkLevel;
    public Template? particlesTemplate;
    public Vector2 particlesPosition;
    public float particlesRotation;
    public float particlesScale = 1;
    public Animator? bridgeToCheck; // shown broken once the story has blown it up
    public SoundToPlay levelMusic = new();
    public int maxVolumePosition = -1; // the column at which the music reaches its full volume; -1 for no fade

    // Fights
    public bool hasSuddenDeath = true;
    public bool enemiesDeadUnlocksDoor; // the last opponent drops the level's key
    public List<DoorLockable> doorsToLockOnStart = [];
    public TextToShow[] textsToShow = []; // shown when the room starts

    // A deathmatch against bots; -1 takes the number from the tuning table
    public bool deathMatch;
    public int botsToCreate = -1;
    public int botsHealth = -1;
    public List<Vec2> botsPositions = [];
    public bool deathMatchWon;

    // A boss fight
    public bool bossLevel;
    public bool hideKeyInHUD;
    public BossBattleAnimationManager? bossBattleAnimationManager;
    public List<SingleSpike> stageSingleSpikes = [];
}
