namespace Dunko.Game.Core;

/// <summary>The match's tuning table, in board units and seconds; values written in play last as long as the scene.</summary>
public sealed partial class GameConfig : Component
{
    public static GameConfig instance = null!;

    // Run-time flags and test settings
    public bool debugMode; // enables the developer keys
    public bool consoleOn = true;
    public bool isTutorial; // the match is the tutorial
    public int WORLD_TO_TEST = 1; // world played when the menus chose none
    public int LEVEL_TO_TEST = 1; // not read: the menus choose the level
    public bool skipIntro;
    public bool stopUpdate; // freezes the simulation: pause, text boxes, doors and cut-scenes
    public BombType bombToTest = BombType.Ice; // special bomb of a human who made no choice in the menus
    public GameMode gameMode = GameMode.Coins; // replaced by the choice of the menus when the match starts
    public int skinToTest = 1;
    public bool filter = true;
    public float forceMusicVolume = -1;
    public float forceSfxVolume = -1;
    public bool ENABLE_KEYBOARD;
    public bool CONTORLLER_VIBRATION_AFTER_HIT = true;
    public bool HAS_MAP; // the level's map was picked up
    public bool HAS_KEY; // the level's key is held

    // Board, screen, shakes and sounds
    public const int TILE_SIZE = 64; // side of a tile in board units
    public float GAME_WIDTH = 1280; // reference screen size
    public float GAME_HEIGHT = 720;
    public float TIMER_TO_RESULTSCREEN = 1; // seconds before the end card in the end and story game-over states
    public float SHAKE_TIME = 2; // seconds of a screen shake
    public float SHAKE_AMOUNT = 5; // amplitude of a screen shake in board units
    public int SPIKES_SFX_DISTANCE = 6; // largest tile distance from the main player at which spikes play their sound
    public int SAW_SFX_DISTANCE = 10;
    public int SHAKE_AFTER_BUMP = 4; // shake offset of a tile that a moving bomb bumps
    public float TIMER_FOR_TILES_SHAKE_AFTER_BUMP = 0.75f; // seconds that tile shake lasts
    public float TICK_FOR_TILES_SHAKE_AFTER_BUMP = 0.1f; // seconds between two tile-shake steps
    public float DARK_LOWER_VOLUME = 0.4f; // music volume factor in dark levels

    // Match clock, sudden death, health by mode and story rooms
    public float MATCH_TIME_NORMAL = 240; // match clock in seconds, Normal mode
    public bool PLAYER_FOR_EACH_JOYSTICK; // start marks create no more players than there are pads
    public float TIME_START_SUDDEN_DEATH = 178; // clock value (seconds left) at which sudden death starts, Normal mode
    public float SUDDEN_DEATH_CLOSE_TICK = 3; // seconds between two closings of the sudden-death ring
    public float SPIKES_SHAKE_AMOUNT = 30; // frames the ring shakes before it closes
    public int SPIKES_SHAKE_OFFSET = 2; // shake offset of the ring in board units
    public float SPIKES_MIN_HEIGHT = 4; // the ring closes only while its inner height minus 2 exceeds this
    public int BOTS_TO_SPAWN_IN_LEVEL = 3; // bots of a story deathmatch room, read by the room change
    public int BOTS_HEALTH_IN_LEVEL = 3; // health of deathmatch bots when the level gives -1
    public int DUNKO_HEALTH = 3; // health, Normal mode; also the refill after a story life loss
    public int DUNKO_HEALTH_STORY_MODE = 3; // health, story mode; also the damage of the bosses' heaviest blows

    // Camera and HUD
    public float CAMERA_OFFSET_X = 192; // margin added around the framed box, horizontal
    public float CAMERA_OFFSET_Y = 192;
    public float CAMERA_MAX_ZOOM = 1.5f; // largest camera scale; set to 2 while sudden death runs
    public float CAMERA_MOVEMENT_SPEED = 5.5f;
    public float CAMERA_ZOOM_SPEED = 11; // zoom smoothing of the camera
    public float CAMERA_MAX_ZOOM_BOSS_LEVEL = 1.5f; // largest camera scale on a boss level not yet beaten
    public float HEIGHT_FOR_ALPHA_BARS = 3; // the HUD bars fade while a player is this high on screen
    public float SPEED_FOR_ALPHA_BARS = 10; // speed of that fade
    public float TIME_TO_SHOW_STAMINA_BALLS = 3; // seconds the stamina balls stay visible
    public bool SHOW_STAMINA_OVER_DUNKO; // show the stamina balls over human players
    public bool SHOW_INDICATOR_FOR_BOMB_OUTSIDE_OF_SCREEN; // show arrows for bombs outside the screen
    public float WAIT_BETWEEN_SECRETS_FADE_START = 0.05f; // seconds between two secrets fading on the intro card

    // Coins mode
    public int COIN_TIME_ON_SCREEN = 5; // seconds a dropped coin stays
    public float MATCH_TIME_COINS_MODE = 180; // match clock in seconds, Coins mode
    public int DUNKO_HEALTH_COINS_MODE = 1; // health, Coins mode
    public int MIN_COIN_AMOUNT_TO_SPAWN = 3; // fewest coins a dying player drops
    public int MAX_COIN_AMOUNT_TO_SPAWN = 10; // most coin objects made for one drop
    public int AMOUNT_COIN_STACK_1 = 5;
    public int AMOUNT_COIN_STACK_2 = 10; // HUD coin stack threshold
    public int AMOUNT_COIN_STACK_3 = 20;
    public float TIME_START_SUDDEN_DEATH_COINS_MODE = -1; // sudden-death start, Coins mode (-1: never)
    public int PERCENTAGE_OF_BREAKABLES_WITH_COIN = 20; // share of breakable tiles that hide a coin
    public bool ADD_COINS_OVER_TIME = true; // a dying player with few coins drops more as the match goes on
    public float COINS_RATE_OVER_TIME = 20; // seconds of match time per extra dropped coin

    // Paint mode
    public float MATCH_TIME_PAINT_MODE = 180; // match clock in seconds, Paint mode
    public bool PAINT_MODE_BOMB_SPRITES = true; // splashes point away from the blast
    public float TIME_START_SUDDEN_DEATH_PAINT_MODE = -1; // sudden-death start, Paint mode (-1: never)
    public int DUNKO_HEALTH_PAINT_MODE = 1; // health, Paint mode

    // Tutorial
    public int TUTORIAL_STEPS_NEEDED = 10; // steps to finish the walking lesson
    public int TUTORIAL_BOMB_DROPS_NEEDED = 3; // explosions to finish the bomb lesson
    public int TUTORIAL_BOMB_PUSHED_NEEDED = 2;

    /// <summary>Whether the running match is played by the story's rules.</summary>
    public bool IsStory => gameMode == GameMode.SinglePlayer;

    protected override void OnCreate() => instance = this;
}
