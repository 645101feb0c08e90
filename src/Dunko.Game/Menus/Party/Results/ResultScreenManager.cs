/*
 * Shows the outcome held in Persistence on a podium and then offers the ways on. OnStart collects
 * and centres the columns and has to run before SetScreen fills them; TransitionOutComplete gives
 * them their ranks and starts WaitForScreenReady, which opens input after a pause and hands out
 * the stars. The first "accept" opens the options and a second one takes the highlighted entry
 * through LeaveFor. Local and online matches use separate option objects, picked by isOnlineMatch.
 */
namespace Dunko.Game.Menus;

/// <summary>The podium after a versus match, and the choice of what comes next.</summary>
public sealed class ResultScreenManager : ScreenManager
{
    private const int ColumnsWithoutMatch = 2;
    private const int AgainOption = 0;
    private const int ModesOption = 1;
    private const int PlayersOption = 2;

    /// <summary>The parent of the columns, which is moved to keep those in use in the middle.</summary>
    public Transform podium = null!;
    public Template stars = null!;
    public float currentTimer = 1.4f;
    public GameObject LocalOptionsContainer = null!;
    public Animator LocalOptionsAnimator = null!;
    public Button[] LocalOptionsButtons = [];
    public GameObject OnlineOptionsContainer = null!;
    public Animator OnlineOptionsAnimator = null!;
    public Button[] OnlineOptionsButtons = [];
    public int OptionsSelected = -1;
    public bool inputEnabled;
    public List<ResultsPlayer> resultPlayers = [];

    /// <summary>
    /// SetScreen sets the first flag as soon as the columns are filled; the second normally waits
    /// for the pause in WaitForScreenReady.
    /// </summary>
    public override bool TakesInput => screenReady && inputEnabled;

    public GameObject OptionsContainer => IsOnline ? OnlineOptionsContainer : LocalOptionsContainer;

    private Animator OptionsAnimator => IsOnline ? OnlineOptionsAnimator : LocalOptionsAnimator;

    private Button[] OptionsButtons => IsOnline ? OnlineOptionsButtons : LocalOptionsButtons;

    private static Persistence Outcome => Persistence.instance;

    private static bool IsOnline => Outcome.isOnlineMatch;

    public override void OnScreenReady()
    {
        base.OnScreenReady();
        SetScreen();
        inputEnabled = false;
    }

    public override void TransitionOutComplete()
    {
        if (Outcome.playersData == null)
        {
            // Without a line-up there are no ranks to hand out, and input opens at once instead of
            // after the pause.
            inputEnabled = true;
        }
        else
        {
            foreach (var result in Outcome.resultData)
                resultPlayers[result.playerID].Position = result.position;
        }

        SoundManager.Play(s => s.SFX_CONGRATULATIONS);
        StartTask(WaitForScreenReady());
    }

    public override void OnAnimationComplete(string animationName)
    {
        base.OnAnimationComplete(animationName);
        // Playing "out" leaves the container active; it is turned off when this animation ends,
        // and the next "accept" opens the options anew.
        if (animationName == "options_results")
            OptionsContainer.SetActive(false);
    }

    public override void OnButtonPressed(string actionName, int playerID)
    {
        if (!TakesInput)
            return;

        switch (actionName)
        {
            case "accept":
                OnPlayBtnClicked();
                break;
            case "cancel" when OptionsContainer.ActiveSelf:
                OptionsAnimator.Play("out");
                SoundManager.Play(s => s.SFX_RESULTS_OPTIONS_OUT);
                break;
            case "Up" or "Down" when OptionsContainer.ActiveSelf:
                // Stops at the ends instead of going round: with three buttons, "Up" on 0 gives -1
                // and stays at 0, and "Down" on 2 stays at 2.
                Highlight(Math.Clamp(OptionsSelected + (actionName == "Up" ? -1 : 1), 0, OptionsButtons.Length - 1));
                SoundManager.Play(s => s.SFX_CHANGE_OPTION);
                break;
        }
    }

    public void SetScreen()
    {
        if (Outcome.playersData is { } players)
        {
            // entry is the place in resultData, while playerID is the index of both the player and
            // the column; the two may differ.
            foreach (var (entry, result) in Outcome.resultData.Index())
                FillColumn(entry, result, players[result.playerID]);
        }

        screenReady = true;
    }

    /// <summary>Opens the options, or takes the highlighted one.</summary>
    public void OnPlayBtnClicked()
    {
        if (!OptionsContainer.ActiveSelf)
        {
            OptionsContainer.SetActive(true);
            OptionsAnimator.Play("in");
            Highlight(AgainOption);
            SoundManager.Play(s => s.SFX_RESULTS_OPTIONS_IN);
            return;
        }

        SoundManager.Play(s => s.SFX_CONFIRM);
        OptionsAnimator.Play("out");
        // Leaves with the line-up as the match left it; the reset follows.
        LeaveFor(OptionsSelected);

        // The match added its bots to the line-up.
        ResetPlayerData();
    }

    public void OnOptionClicked(int option)
    {
        if (!TakesInput)
            return;

        // Must come first, because OnPlayBtnClicked acts on OptionsSelected. If the options are
        // closed, that call opens them and highlights the first entry instead.
        Highlight(option);
        OnPlayBtnClicked();
    }

    public void ResetPlayerData() => Outcome.RestoreOriginalPlayerData();

    protected override void OnStart()
    {
        var playerCount = Outcome.Exists() ? Outcome.deadPlayers.Count : ColumnsWithoutMatch;
        // Sorted from left to right, so that playerID 0 gets the leftmost column whatever order
        // the search returns.
        resultPlayers = [.. GameObject.FindComponents<ResultsPlayer>().OrderBy(column => column.Transform.LocalPosition.X)];
        foreach (var (index, column) in resultPlayers.Index())
        {
            column.Index = index;
            column.GameObject.SetActive(index < playerCount);
        }

        // Average throws on an empty sequence, so at least one column is taken even when the count
        // is 0.
        var shown = resultPlayers.Take(Math.Max(1, playerCount));
        // Moves the podium against the mean position of the columns in use. With columns at -300,
        // -100, 100 and 300 and two players, the mean is -200 and the podium moves 200 to the
        // right.
        podium.AnchoredPosition -= new Vector2(shown.Average(column => column.Transform.LocalPosition.X), 0);
    }

    private void FillColumn(int entry, ResultData result, PlayerData player)
    {
        var column = resultPlayers[result.playerID];
        // The skin follows the chosen bird, which is playerId, and not the column's own index.
        column.SkinId = player.playerId;
        column.PositionText = result.position;
        column.Username = IsOnline ? player.username ?? "" : Characters.NameKey(player.playerId).Localize();
        column.ShowCoins(Outcome.gameMode == GameMode.Coins);

        // Only the survivors have a coin count, and their entries come last.
        var survivor = entry - (Outcome.resultData.Count - Outcome.coinsCollected.Count);
        // With four entries and two coin counts the offset is 2: entries 2 and 3 read counts 0 and
        // 1, and the first two come out negative and are passed over.
        if (Outcome.gameMode == GameMode.Coins && survivor >= 0)
            column.Coins = Outcome.coinsCollected[survivor];

        // Painted tiles are looked up by entry, not by playerID, and an entry beyond the end of
        // the list gets no figure.
        if (Outcome.gameMode == GameMode.Paint && IsOnline && entry < Outcome.paintedTiles.Count)
            column.PaintPct = Outcome.paintedTiles[entry];
    }

    private IEnumerator<Wait> WaitForScreenReady()
    {
        while (!screenReady)
            yield return Wait.NextFrame;

        TouchController.Show(TouchController.ControlsType.Flow);
        yield return Wait.Seconds(currentTimer);

        inputEnabled = true;
        // Several players can share position 1, and each of them gets a separate copy of the
        // stars.
        foreach (var winner in Outcome.resultData.Where(result => result.position == 1))
            resultPlayers[winner.playerID].ShowStarsAnimation(stars.Instantiate(Transform).Transform);
    }

    private void Highlight(int option)
    {
        OptionsSelected = option;
        OptionsButtons[option].Select();
    }

    private void LeaveFor(int option)
    {
        switch (option)
        {
            // The online case has to stand before the plain one, which would otherwise take both.
            // An option outside the three loads nothing.
            case AgainOption when IsOnline:
                LoadOnlineMultiplayerLobby();
                break;
            case AgainOption:
                LoadPlayScene();
                break;
            case ModesOption:
                LoadScene(SceneNames.ModeSelect, Dark, White, false);
                break;
            case PlayersOption:
                LoadScene(SceneNames.PlayerSelect, Dark, White, false);
                break;
        }
    }
}
