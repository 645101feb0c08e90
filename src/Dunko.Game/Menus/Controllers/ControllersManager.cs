/*
 * Keeps the set of players whose pad has gone, fed by the pad events while the component is
 * enabled. A loss adds the player, shows the warning and, in game mode, holds the match;
 * updateJoysticks removes players and calls CarryOn when the set runs empty. In menu mode nothing
 * is paused here, and IsBlockingMenus reports the state instead.
 */
namespace Dunko.Game.Menus;

/// <summary>Warns while a player's pad is missing, and holds the menus or the match until it is back.</summary>
public sealed class ControllersManager : Component
{
    public static ControllersManager instance = null!;

    public mode_type mode;
    public GameObject disconnectedWarning = null!;

    private readonly HashSet<int> playersWithoutPad = [];
    private Player? frozenPlayer;

    public enum mode_type
    {
        game,
        menu,
        online,
    }

    public static bool IsBlockingMenus =>
        instance.Exists() && instance.mode == mode_type.menu && instance.playersWithoutPad.Count > 0;

    public void disconnected(Pad pad)
    {
        if (!IsInUse(pad))
            return;

        playersWithoutPad.Add(pad.PlayerId);
        disconnectedWarning.SetActive(true);
        if (mode == mode_type.game)
            HoldMatch();
    }

    /// <summary>A pad is back, or its player has taken to the keyboard.</summary>
    public void updateJoysticks(Pad pad)
    {
        // Remove is false for a player who was not missing, so a newly plugged pad does not
        // trigger CarryOn. With players 0 and 1 missing, the return of 0 alone leaves the warning
        // up.
        if (playersWithoutPad.Remove(pad.PlayerId) && playersWithoutPad.Count == 0)
            CarryOn();
    }

    /// <summary>Takes the warning down. Its button calls this too, for the pad that is not coming back.</summary>
    public void CarryOn()
    {
        playersWithoutPad.Clear();
        disconnectedWarning.SetActive(false);

        if (frozenPlayer.Exists())
            frozenPlayer!.EnableInput();
        frozenPlayer = null;
        if (mode == mode_type.game)
            GameManager.instance.ResumeAfterLostController();
    }

    protected override void OnEnable()
    {
        instance = this;
        Runtime.Host.PointerVisible = false;
        Inputs.PadConnected += updateJoysticks;
        Inputs.PadDisconnected += disconnected;
    }

    protected override void OnDisable()
    {
        Inputs.PadConnected -= updateJoysticks;
        Inputs.PadDisconnected -= disconnected;
    }

    private bool IsInUse(Pad pad)
    {
        if (pad.IsKeyboard || pad.PlayerId < 0)
            return false;

        // Outside a versus match only player 0 counts; in one, a pad counts if playersData lists
        // its id, and no data means no.
        var isVersus = mode == mode_type.game
            && GameConfig.instance.gameMode != GameMode.SinglePlayer
            && !GameConfig.instance.isTutorial;
        if (!isVersus)
            return pad.PlayerId == 0;

        return Persistence.instance.playersData?.Exists(player => player.inputId == pad.PlayerId) == true;
    }

    private void HoldMatch()
    {
        if (!GameConfig.instance.isTutorial)
        {
            GameManager.instance.PauseForLostController();
        }
        else if (GameManager.instance.MainPlayer is { inputEnabled: true } player)
        {
            // Remembered only if input was on, so that CarryOn does not enable input that was off
            // for another reason.
            frozenPlayer = player;
            player.DisableInput();
        }
    }
}
