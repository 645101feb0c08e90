namespace Dunko.Game.Match;

/// <summary>Runs one match: owns its actors, its clock and the state machine that drives them.</summary>
public sealed partial class GameManager : Component
{
    private const int SortLayerFrequency = 5;

    public static GameManager instance = null!;

    /// <summary>Holds the board and everything on it; the camera and the shakes move it.</summary>
    public Transform gameContainerRT = null!;

    /// <summary>Lies over the board and under the HUD, untouched by the camera.</summary>
    public Transform overlayLayer = null!;

    public Sprite[] brokenImages = [];
    public Sprite[] weakImages = [];

    /// <summary>Everyone who takes part, story enemies included. The main player comes first.</summary>
    public readonly List<LiveThing> players = [];

    /// <summary>The bosses of the current story room.</summary>
    public readonly List<LiveThing> enemies = [];

    public readonly Dictionary<int, int> playerDeathFrameDictionary = [];

    public FiniteStateMachine<GameManagerState>? stateMachine;

    /// <summary>The scripted sequence that drives the match at the moment, if any.</summary>
    public AnimationManager? gameAnimationManager;

    public float timer;
    public float timeStartForSuddenDeath;
    public bool isSuddenDeath;
    public int inputCount;

    public Player? MainPlayer => players.Count > 0 ? players[0] as Player : null;

    public Boss? RoomBoss => enemies.Count > 0 ? enemies[0] as Boss : null;

    /// <summary>The current room is a boss room whose boss has not been beaten on this visit.</summary>
    public static bool IsBossPending =>
        Room.bossLevel && !Persistence.instance.bossesKilled.Contains(Persistence.instance.currentLevelName);

    private static GameConfig Config => GameConfig.instance;

    private static LevelConfig Room => Level.instance.levelConfig;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Config.debugMode = S.IngameSettings.debugEnabled;
        inputCount = Inputs.Pads.Count;
        if (Persistence.instance.Exists())
            TakeMenuChoices(Persistence.instance);

        timer = GetMatchTimeForGameMode(Config.gameMode);
        HudManager.instance.SetTimerText(timer);

        stateMachine = new FiniteStateMachine<GameManagerState>(GameObject);
        if (Config.isTutorial)
            SetState<GameManagerState_TutorialIntro>();
        else
            SetState<GameManagerState_Intro>();
    }

    private static void TakeMenuChoices(Persistence choices)
    {
        Config.isTutorial = choices.isTutorial;
        if (choices.isTutorial)
            Config.DUNKO_CAN_DASH = false;
        if (choices.gameMode != GameMode.None)
            Config.gameMode = choices.gameMode;
    }

    public GameManagerState? GetCurrentState() => stateMachine?.CurrentState;

    public void SetState<S>(FSMData? data = null) where S : GameManagerState => stateMachine!.SetState<S>(data);

    public bool IsCurrentState<S>() where S : GameManagerState => GetCurrentState() is S;

    public int GetMatchTimeForGameMode(GameMode mode) => (int)(mode switch
    {
        GameMode.Coins => Config.MATCH_TIME_COINS_MODE,
        GameMode.Paint => Config.MATCH_TIME_PAINT_MODE,
        _ => Config.MATCH_TIME_NORMAL,
    });

    public int GetHealthForGameMode(GameMode mode) => mode switch
    {
        GameMode.Coins => Config.DUNKO_HEALTH_COINS_MODE,
        GameMode.Paint => Config.DUNKO_HEALTH_PAINT_MODE,
        GameMode.SinglePlayer => Config.DUNKO_HEALTH_STORY_MODE,
        _ => Config.DUNKO_HEALTH,
    };

    public void SortLayersOnUpdate()
    {
        if (Time.Frame % SortLayerFrequency == 0)
            Level.instance.SortLayersOnUpdate();
    }
}
