namespace Dunko.Engine.Input;

/// <summary>The four input players and their devices, as the game sees them. Hosts report to <see cref="InputFeed"/>.</summary>
public static class Inputs
{
    public const int PlayerCount = 4;

    /// <summary>Game pads are handed out from player 0 upwards, so the last player is the likeliest to have none.</summary>
    public const int SecondKeyboardPlayer = PlayerCount - 1;

    private static InputPlayer[] players = CreatePlayers();

    static Inputs() => Statics.OnReset(Reset);

    public static event Action<Pad> PadConnected
    {
        add => Roster.Connected.Add(value);
        remove => Roster.Connected.Remove(value);
    }

    public static event Action<Pad> PadDisconnected
    {
        add => Roster.Disconnected.Add(value);
        remove => Roster.Disconnected.Remove(value);
    }

    /// <summary>Raised when <see cref="Device"/> changes.</summary>
    public static event Action<InputDevice> DeviceChanged
    {
        add => Roster.DeviceChanged.Add(value);
        remove => Roster.DeviceChanged.Remove(value);
    }

    public static InputMapping Mapping { get; private set; } = new();

    /// <summary>The game pads, and then the sets of keys unless touch is in use.</summary>
    public static IReadOnlyList<Pad> Pads => Roster.Pads;

    /// <summary>What player 0 used last.</summary>
    public static InputDevice Device => Roster.Device;

    public static bool UsingTouch => Device == InputDevice.Touch;

    /// <summary>Gives the second set of keys to <see cref="SecondKeyboardPlayer"/>; otherwise both sets serve player 0.</summary>
    public static bool SplitKeyboard { get => Roster.SplitKeyboard; set => Roster.SplitKeyboard = value; }

    /// <summary>Treats the mouse as a finger, which brings up the on-screen buttons.</summary>
    public static bool MouseIsTouch
    {
        get;
        set
        {
            field = value;
            if (value)
                Roster.Use(InputDevice.Touch);
        }
    }

    internal static PadRoster Roster { get; private set; } = new(players);
    internal static HeldControls Controls { get; private set; } = new();

    public static InputPlayer Player(int id) => players[id];

    /// <summary>For developer keys, which no action is mapped to.</summary>
    public static bool KeyJustPressed(string key) => Controls.JustPressed(new Control(null, key));

    internal static void Boot()
    {
        if (Resources.Exists(InputMapping.ResourcePath))
            Mapping = Resources.Load<InputMapping>(InputMapping.ResourcePath);
    }

    internal static void Update()
    {
        Controls.BeginFrame();
        foreach (var player in players)
            player.BeginFrame();
        InputFeed.Deliver();
        foreach (var player in players)
            player.RaiseHeld();
    }

    private static InputPlayer[] CreatePlayers() => [.. Enumerable.Range(0, PlayerCount).Select(id => new InputPlayer(id))];

    private static void Reset()
    {
        players = CreatePlayers();
        Roster = new PadRoster(players);
        Controls = new HeldControls();
        Mapping = new InputMapping();
        MouseIsTouch = false;
    }
}
