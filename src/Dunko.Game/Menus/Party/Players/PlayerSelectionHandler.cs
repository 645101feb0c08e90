/*
 * Takes one slot from locked through choosing an egg and a bird to confirmed, and back. The party
 * screen passes on the presses of the slot's device, and OnButtonPressed picks the step from
 * selectionState; SelectRow and ShowAsChoosing then bring arrows and border into line. The slots
 * share the free birds in Party.playersToSelect: ConfirmPlayer takes its bird out and
 * CancelConfirm puts it back, while a slot that is choosing only looks at one. In a paint battle
 * UnlockPlayer sets the poison egg and the row of eggs cannot be reached.
 */
namespace Dunko.Game.Menus;

/// <summary>One slot of the party's line-up, with a row for the bird and a row for the egg.</summary>
public sealed class PlayerSelectionHandler : Component
{
    private const int PoisonOption = 1;

    /// <summary>
    /// The order matters: an index here is also the offset from BombType.Remote under which the egg
    /// is stored, so "ice" is Remote + 2.
    /// </summary>
    private static readonly string[] BombClips = ["remote", "poison", "ice", "drill"];

    public GameObject DarkCoverParent = null!;
    public Text playerNumber_txt = null!;
    public Text playerUnlockedNumber_txt = null!;
    public Text playerNumberShadow_txt = null!;
    public Text dunkoColor_txt = null!;
    public Animator bombAnimator = null!;
    public Image border = null!;
    public Image smallBombImg = null!;
    public Animator dunkoAnimator = null!;
    public ScreenElement[] bombArrowsElements = [];
    public ScreenElement[] dunkoArrowsElements = [];

    /// <summary>Names the key that confirms on this slot's own device.</summary>
    public Text confirmHint = null!;

    public int slotId;
    public int selectedDunko;
    public int keyInDictionary = -1;
    public SelectionState selectionState;

    public enum SelectionState
    {
        Locked,
        SelectingBomb,
        SelectingDunko,
        Confirmed,
    }

    public int CurrentBombImg { get; private set; }

    // The list of free characters shrinks as the others confirm, so an index kept here would go stale.
    public int CurrentDunkoImg => Party.playersToSelect.IndexOf(selectedDunko);

    public bool IsChoosing => selectionState is SelectionState.SelectingBomb or SelectionState.SelectingDunko;

    public bool IsConfirmed => selectionState == SelectionState.Confirmed;

    private static MultiplayerScreenManager Party => MultiplayerScreenManager.instance;

    private static bool IsPaintMode => Persistence.instance.gameMode == GameMode.Paint;

    public int GetCurrentDunko() => selectedDunko;

    public void OnButtonPressed(string actionName)
    {
        // Confirming the last open slot starts the game from ConfirmPlayer. The "accept" of a
        // confirmed slot 0 is for the other case, where the last one still choosing left with
        // "cancel" and nobody confirmed after that.
        if (IsChoosing)
            OnChoosingCommand(actionName);
        else if (IsConfirmed && actionName == "cancel")
            CancelConfirm();
        else if (IsConfirmed && actionName == "accept" && slotId == 0 && Party.AreAllPlayersReady())
            Party.GoToGame();
        else if (!IsConfirmed && actionName == "accept")
            UnlockPlayer();
    }

    /// <summary>A click on the slot's button counts as its owner's "accept".</summary>
    public void OnConfirmClicked()
    {
        // A locked slot may still carry the number of its last device, so a click on it must not
        // be sent in that device's name.
        if (IsChoosing || IsConfirmed)
            Party.OnButtonPressed("accept", keyInDictionary);
    }

    public void SetPlayerNumber(int playerNumber)
    {
        slotId = playerNumber - 1;
        playerNumber_txt.Value = $"P{playerNumber}";
        playerUnlockedNumber_txt.Value = playerNumber_txt.Value;
        playerNumberShadow_txt.Value = playerNumber_txt.Value;
    }

    public void UnlockPlayer()
    {
        DarkCoverParent.SetActive(false);
        // Doubled braces come out as single ones: for device 2 the text is "{glyph:accept@2} OK".
        confirmHint.Value = $"{{glyph:accept@{keyInDictionary}}} OK";
        // Needs at least one free bird. With four birds and four slots, the other three can hold
        // three at most.
        SetDunkoImage(Party.playersToSelect[0]);
        SetSelectingBombState();
        if (IsPaintMode)
        {
            // Overrides the row chosen just above, as a paint battle leaves only the bird to
            // choose.
            SetSelectingDunkoState();
            SetBombImage(PoisonOption);
        }

        ShowAsChoosing(true);
    }

    public void LockPlayer()
    {
        DarkCoverParent.SetActive(true);
        selectionState = SelectionState.Locked;
        // Lets the device claim a slot again with its next "accept", perhaps a different one. No
        // bird is returned, because one that was only being looked at never left the list.
        Party.ClearSlotForPlayer(keyInDictionary);
    }

    public void ConfirmPlayer()
    {
        SoundManager.Play(s => s.SFX_CONFIRM_DUNKO);
        // The state changes first, so that this slot counts as ready in AreAllPlayersReady. The
        // bird then leaves the list before PlayerSelected sends others to its first entry.
        selectionState = SelectionState.Confirmed;
        ShowAsChoosing(false);
        border.Color = Party.dunkoColors[selectedDunko];
        Party.RemovePlayerFromList(selectedDunko);
        Party.PlayerSelected(selectedDunko, slotId);
        if (Party.AreAllPlayersReady())
            Party.GoToGame();
    }

    public void CancelConfirm()
    {
        ShowAsChoosing(true);
        SetSelectingDunkoState();
        // The bird goes to the end of the list: 1, 3 becomes 1, 3, 2. The order is free to change
        // because CurrentDunkoImg searches by value.
        Party.playersToSelect.Add(selectedDunko);
        SoundManager.Play(s => s.SFX_CANCEL_DUNKO);
    }

    /// <summary>Shows a stored choice again. A paint battle reopens the row of birds, so its bird stays free.</summary>
    public void Restore(PlayerData player)
    {
        SetDunkoImage(player.playerId);
        // Undoes the offset added in SavePlayersData. A stored type outside the four eggs goes to
        // the nearest end, so an offset of 6 gives 3, the drill.
        SetBombImage(Math.Clamp(player.bombType - BombType.Remote, 0, BombClips.Length - 1));
        if (IsPaintMode)
        {
            ShowAsChoosing(true);
            SetSelectingDunkoState();
        }
        else
        {
            // RestoreLineUp passes in slots that are already confirmed, so what remains is to take
            // the bird out of the list that StartScreen has just refilled.
            Party.RemovePlayerFromList(player.playerId);
        }
    }

    public void SetDunkoImage(int imgNumber)
    {
        selectedDunko = imgNumber;
        dunkoAnimator.Play($"dunko{imgNumber + 1}");
        playerUnlockedNumber_txt.Color = Party.dunkoColors[imgNumber];
        dunkoColor_txt.Key = Characters.NameKey(imgNumber);
    }

    public void SetBombImage(int imgNumber)
    {
        CurrentBombImg = imgNumber;
        bombAnimator.Play(BombClips[Math.Min(imgNumber, BombClips.Length - 1)]);
        // Indexed without the cap used for the clip, so smallBombImages needs a picture for each
        // of the bombAmount eggs.
        smallBombImg.Sprite = Party.smallBombImages[imgNumber];
    }

    public void OnArrowDunkoClicked(int dir)
    {
        // Checked here as well, since a direct call does not pass the tests in the party's
        // OnButtonPressed.
        if (!Party.TakesInput || !IsChoosing)
            return;

        SoundManager.Play(s => s.SFX_CHANGE_DUNKO_MULTIPLAYER);
        // Steps through the free birds, not the ids: with 0, 2, 3 free and bird 2 shown, index 1
        // goes to index 2, which is bird 3.
        SetDunkoImage(Party.playersToSelect[Cycle.Step(CurrentDunkoImg, dir, Party.playersToSelect.Count)]);
    }

    public void OnArrowBombClicked(int dir)
    {
        if (!Party.TakesInput || !IsChoosing)
            return;

        SoundManager.Play(s => s.SFX_CHANGE_BOMB);
        SetBombImage(Cycle.Step(CurrentBombImg, dir, Party.bombAmount));
    }

    public void SetSelectingBombState() => SelectRow(SelectionState.SelectingBomb);

    public void SetSelectingDunkoState() => SelectRow(SelectionState.SelectingDunko);

    public void SetFocusOnScreenElements(ScreenElement[] elements, bool focusOn)
    {
        foreach (var element in elements)
            element.imageComponent.Sprite = focusOn ? element.focusSprite : element.normalSprite;
    }

    private void OnChoosingCommand(string actionName)
    {
        var onBombRow = selectionState == SelectionState.SelectingBomb;
        switch (actionName)
        {
            case "accept":
                ConfirmPlayer();
                break;
            // The first slot's "cancel" leaves the screen for everybody; a guest's gives up that
            // guest's slot alone.
            case "cancel" when slotId == 0:
                Party.BackToPreviousScreen();
                break;
            case "cancel":
                LockPlayer();
                break;
            case "Up" or "Down" when onBombRow:
                SetSelectingDunkoState();
                break;
            // In a paint battle no case matches here, so "Up" and "Down" leave the slot on the row
            // of birds.
            case "Up" or "Down" when !IsPaintMode:
                SetSelectingBombState();
                break;
            case "Left" or "Right" when onBombRow:
                OnArrowBombClicked(Cycle.SidewaysStep(actionName));
                break;
            case "Left" or "Right":
                OnArrowDunkoClicked(Cycle.SidewaysStep(actionName));
                break;
        }
    }

    private void SelectRow(SelectionState row)
    {
        selectionState = row;
        SetFocusOnScreenElements(bombArrowsElements, row == SelectionState.SelectingBomb);
        SetFocusOnScreenElements(dunkoArrowsElements, row == SelectionState.SelectingDunko);
    }

    private void ShowAsChoosing(bool choosing)
    {
        border.GameObject.SetActive(!choosing);
        foreach (var arrow in dunkoArrowsElements)
            arrow.GameObject.SetActive(choosing);
        foreach (var arrow in bombArrowsElements)
            arrow.GameObject.SetActive(choosing && !IsPaintMode);
    }
}
