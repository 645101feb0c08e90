/*
 * Keeps what the four slots share: which device owns which slot, and which birds are still free.
 * StartScreen rebuilds both, then restores the stored line-up or, failing that, opens the first
 * slot for device 0. From then on a press goes through playerSlotDictionary to its
 * PlayerSelectionHandler, which calls back here to take or return a bird, give up its device or
 * start the game. GoToGame stores the confirmed slots in Persistence, where RestoreLineUp finds
 * them on the next visit.
 */
namespace Dunko.Game.Menus;

/// <summary>The party's line-up: each device claims one of four slots and picks a bird and an egg.</summary>
public sealed class MultiplayerScreenManager : MenuScreenManager
{
    private const int SlotsPerTeam = 2;

    public static MultiplayerScreenManager instance = null!;

    public List<PlayerSelectionHandler> playerSelectionHandlers = [];
    public int bombAmount = 4;
    public Sprite[] smallBombImages = [];
    public Color[] dunkoColors = [];

    /// <summary>The slot of each input player that has one.</summary>
    public Dictionary<int, int> playerSlotDictionary = [];

    /// <summary>The characters that nobody has confirmed.</summary>
    public List<int> playersToSelect = [];

    private bool goingBack;

    public override void OnScreenReady()
    {
        base.OnScreenReady();
        screenReady = true;
        inputEnabled = !TransitionManager.instance.Exists();
        if (inputEnabled)
            TouchController.Show(TouchController.ControlsType.Flow);
        StartScreen();
    }

    public override void TransitionOutComplete()
    {
        inputEnabled = true;
        MenuServices.RevealTouchControls();
    }

    public override void TransitionInComplete()
    {
        // Going on to the stage select leaves the slots as they are, because RestoreLineUp looks
        // for slots that are still confirmed.
        if (goingBack)
            ResetAllSlots();
    }

    public override void OnButtonPressed(string actionName, int playerID)
    {
        if (ForwardToSettings(actionName) || !TakesInput)
            return;

        if (actionName == "Start")
        {
            OpenSettings();
            return;
        }

        // The same press goes on to the lookup below, so one "accept" both claims a slot and
        // unlocks it. If no slot is free, the lookup fails and the press is dropped.
        if (actionName == "accept" && !playerSlotDictionary.ContainsKey(playerID))
            ClaimFirstFreeSlot(playerID);
        if (playerSlotDictionary.TryGetValue(playerID, out var slot))
            playerSelectionHandlers[slot].OnButtonPressed(actionName);
    }

    public void StartScreen()
    {
        Persistence.instance.isTutorial = false;
        Persistence.instance.isOnlineMatch = false;
        Inputs.SplitKeyboard = true;
        goingBack = false;
        playerSlotDictionary = [];
        playersToSelect = [.. Enumerable.Range(0, Characters.Count)];
        // Assigns each slotId, which Claim stores in the dictionary, so it has to run before
        // RestoreLineUp.
        for (var slot = 0; slot < playerSelectionHandlers.Count; slot++)
            playerSelectionHandlers[slot].SetPlayerNumber(slot + 1);

        RestoreLineUp();
        if (playerSlotDictionary.Count > 0)
            return;

        // Claimed before it is unlocked, because UnlockPlayer writes the device number into the
        // key hint.
        Claim(playerSelectionHandlers[0], 0);
        playerSelectionHandlers[0].UnlockPlayer();
    }

    public void RemovePlayerFromList(int selectedDunko) => playersToSelect.Remove(selectedDunko);

    public void ClearSlotForPlayer(int keyInDictionary) => playerSlotDictionary.Remove(keyInDictionary);

    /// <summary>A character has been taken: whoever else was looking at it moves on to a free one.</summary>
    public void PlayerSelected(int playerIndex, int slotId)
    {
        foreach (var slot in playerSelectionHandlers)
        {
            // The taken bird must be out of playersToSelect by now, as UnlockPlayer picks the
            // first entry. If slots 0 and 1 both show bird 0 and slot 0 confirms, the list is 1,
            // 2, 3 and slot 1 moves to bird 1.
            if (slot.slotId != slotId && slot.IsChoosing && slot.selectedDunko == playerIndex)
                slot.UnlockPlayer();
        }
    }

    /// <summary>
    /// Locked slots count as ready, so one confirmed player with three locked slots is enough.
    /// </summary>
    public bool AreAllPlayersReady() => !playerSelectionHandlers.Exists(slot => slot.IsChoosing);

    /// <summary>
    /// Slots 0 and 1 make team 0, slots 2 and 3 team 1. The egg is stored as an offset from
    /// BombType.Remote, which Restore subtracts again.
    /// </summary>
    public void SavePlayersData() => Persistence.instance.playersData =
    [
        .. playerSelectionHandlers.Where(slot => slot.IsConfirmed).Select(slot => new PlayerData
        {
            playerId = slot.selectedDunko,
            inputId = slot.keyInDictionary,
            team = slot.slotId / SlotsPerTeam,
            bombType = BombType.Remote + slot.CurrentBombImg,
        }),
    ];

    public void GoToGame()
    {
        SavePlayersData();
        LoadScene(SceneNames.StageSelect, Dark, White, false);
        TouchController.Hide();
    }

    public void BackToPreviousScreen()
    {
        TouchController.Hide();
        inputEnabled = false;
        // With no stored line-up, the next StartScreen begins with the first slot alone.
        Persistence.instance.playersData = null;
        goingBack = true;
        LoadScene(SceneNames.ModeSelect, Dark, Dark, false);
    }

    public void ResetAllSlots()
    {
        foreach (var slot in playerSelectionHandlers)
        {
            slot.CancelConfirm();
            // Comes last, since CancelConfirm leaves the slot choosing a bird.
            slot.LockPlayer();
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        Inputs.PadDisconnected += FreeSlotOf;
    }

    protected override void OnDisable() => Inputs.PadDisconnected -= FreeSlotOf;

    /// <summary>A guest who can no longer confirm would keep everybody else waiting.</summary>
    private void FreeSlotOf(Pad pad)
    {
        // Player 0 keeps the slot even without a pad, and so does a guest who has confirmed.
        if (pad.PlayerId != 0 && playerSlotDictionary.TryGetValue(pad.PlayerId, out var slot)
            && playerSelectionHandlers[slot].IsChoosing)
            playerSelectionHandlers[slot].LockPlayer();
    }

    /// <summary>The stored line-up has no gaps while the slots may have, so each entry finds its slot by its device.</summary>
    private void RestoreLineUp()
    {
        foreach (var player in Persistence.instance.playersData ?? [])
        {
            var slot = playerSelectionHandlers.Find(slot => slot.IsConfirmed && slot.keyInDictionary == player.inputId);
            if (slot == null)
                continue;

            Claim(slot, player.inputId);
            slot.Restore(player);
        }
    }

    private void ClaimFirstFreeSlot(int inputId)
    {
        if (playerSelectionHandlers.Find(slot => !slot.IsChoosing && !slot.IsConfirmed) is { } free)
            Claim(free, inputId);
    }

    private void Claim(PlayerSelectionHandler slot, int inputId)
    {
        // The link is kept in both directions and must agree: presses find the slot by device,
        // while LockPlayer removes the entry by the slot's own keyInDictionary.
        playerSlotDictionary[inputId] = slot.slotId;
        slot.keyInDictionary = inputId;
    }
}
