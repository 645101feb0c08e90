/*
 * Keeps the connected game pads and two sets of keys, and works out from them which pads each
 * player owns. Connecting, disconnecting, switching device or splitting the keyboard changes that
 * state first, then rebuilds the shared list and the players' own lists in Refresh. Events are
 * raised after the rebuild, so handlers find the lists up to date.
 */
namespace Dunko.Engine.Input;

/// <summary>Hands pads and sets of keys out to the players, and knows which kind of device is in use.</summary>
internal sealed class PadRoster
{
    private readonly InputPlayer[] players;
    private readonly List<Pad> gamePads = [];
    private readonly Pad keyboard = new("Keyboard", InputDevice.Keyboard);
    private readonly Pad secondKeyboard = new("Second keyboard", InputDevice.Keyboard) { PlayerId = Inputs.SecondKeyboardPlayer };

    public PadRoster(InputPlayer[] players)
    {
        this.players = players;
        Refresh();
    }

    public Listeners<Pad> Connected { get; } = new();
    public Listeners<Pad> Disconnected { get; } = new();
    public Listeners<InputDevice> DeviceChanged { get; } = new();
    public List<Pad> Pads { get; } = [];
    public InputDevice Device { get; private set; }

    /// <summary>Rises whenever anything here changes.</summary>
    public int Version { get; private set; }

    public bool SplitKeyboard
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Use(InputDevice device)
    {
        if (Device == device)
            return;
        Device = device;
        Refresh();
        DeviceChanged.Raise(device);
    }

    public void Connect(Pad pad)
    {
        var player = ChooseOwner();
        pad.PlayerId = player.Id;
        // With n pads connected, n + 1 candidates always leave one free: ids 0 and 2 in use give
        // 1.
        pad.Id = Enumerable.Range(0, gamePads.Count + 1).First(id => gamePads.All(other => other.Id != id));
        gamePads.Add(pad);
        player.LostPad = false;
        Refresh();
        // A new pad for player 0 takes over as the device in use, so DeviceChanged can come before
        // Connected.
        if (player.Id == 0)
            Use(pad.Device);
        Connected.Raise(pad);
    }

    public void Disconnect(Pad pad)
    {
        if (!gamePads.Remove(pad))
            return;
        Refresh();

        // A spare pad can go unnoticed.
        if (CountGamePads(players[pad.PlayerId]) > 0)
            return;
        players[pad.PlayerId].LostPad = true;
        // Player 0 has no game pad left here, so the keys take over unless another kind of device
        // was in use.
        if (pad.PlayerId == 0 && Device == pad.Device)
            Use(InputDevice.Keyboard);
        Disconnected.Raise(pad);
    }

    /// <summary>Lets the keys stand in for the player's pulled pad. False when no pad is missing.</summary>
    public bool ReplaceLostPad(InputPlayer player)
    {
        if (!player.LostPad)
            return false;
        player.LostPad = false;
        Connected.Raise(player.Id == 0 ? keyboard : secondKeyboard);
        return true;
    }

    /// <summary>
    /// A player missing a pad comes first, then the one with the fewest; ties go to the lowest id,
    /// so a fifth pad goes to player 0.
    /// </summary>
    private InputPlayer ChooseOwner() =>
        players.FirstOrDefault(player => player.LostPad) ?? players.MinBy(CountGamePads)!;

    private int CountGamePads(InputPlayer player) => gamePads.Count(pad => pad.PlayerId == player.Id);

    /// <summary>
    /// Refills the same list objects, so a loop over them must not set this off.
    /// </summary>
    private void Refresh()
    {
        Version++;
        Pads.Clear();
        Pads.AddRange(gamePads);
        if (Device != InputDevice.Touch)
            Pads.Add(keyboard);
        if (SplitKeyboard)
            Pads.Add(secondKeyboard);

        foreach (var player in players)
        {
            player.OwnPads.Clear();
            player.OwnPads.AddRange(Pads.Where(pad => pad.PlayerId == player.Id));
        }
    }
}
