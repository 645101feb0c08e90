/*
 * Runs the grid in which the party picks a stage, by pad, keys or clicks. Moves and clicks end in
 * Focus, which changes worldSelected and redraws the marker, name, picture and plan from it.
 * SelectWorld then hands that index to the match through Persistence. Input is switched on when
 * the opening transition has gone and off again as soon as the screen is being left.
 */
namespace Dunko.Game.Menus;

/// <summary>The party's choice of a stage, from a grid of two columns.</summary>
public sealed class WorldSelectScreenManager : MenuScreenManager
{
    private const int Columns = 2;

    public static WorldSelectScreenManager instance = null!;

    public int worldSelected;

    /// <summary>The left column from top to bottom, then the right one.</summary>
    public List<LevelCard> levelCards = [];
    public Text levelName_txt = null!;
    /// <summary>
    /// Indexed by worldSelected like levelCards, so it needs a sprite for each card, in the same
    /// order.
    /// </summary>
    public Sprite[] stageSprites = [];
    public Image stageImg = null!;
    public StagePlan stagePlan = null!;

    public override void OnScreenReady()
    {
        base.OnScreenReady();
        screenReady = true;
        SetScreen();
    }

    public override void TransitionOutComplete()
    {
        inputEnabled = true;
        MenuServices.RevealTouchControls();
    }

    public override void OnButtonPressed(string actionName, int playerID)
    {
        // The order matters: settings are offered the command only while the screen takes input,
        // and a command they accept must not move the focus as well.
        if (!TakesInput || ForwardToSettings(actionName))
            return;

        switch (actionName)
        {
            case "Left" or "Up" or "Right" or "Down":
                ChangeWorldSelected(Enum.Parse<Direction>(actionName));
                break;
            case "accept":
                SelectWorld();
                break;
            case "Start":
                OpenSettings();
                break;
            case "cancel":
                BackToPreviousScreen();
                break;
        }
    }

    /// <summary>Moves the focus: sideways to the other column, up and down round its own.</summary>
    public void ChangeWorldSelected(Direction direction)
    {
        // Needs at least one full row, since with no rows the division below throws.
        var rows = levelCards.Count / Columns;
        // Cards are numbered down the columns, so the quotient is the column. With six cards there
        // are three rows, and card 4 is column 1, row 1; Left makes it column 0, and 0 * 3 + 1
        // focuses card 1.
        var (column, row) = Math.DivRem(worldSelected, rows);
        if (direction is Direction.Left or Direction.Right)
            column = Cycle.Step(column, 1, Columns);
        else
            row = Cycle.Step(row, direction == Direction.Up ? -1 : 1, rows);
        Focus(column * rows + row);
    }

    /// <summary>The first click on a card shows its stage, the second starts it.</summary>
    public void OnCardClicked(int card)
    {
        if (!TakesInput)
            return;

        // Card 0 already has the focus when the screen opens, so a single click on it is enough to
        // start it.
        if (card == worldSelected)
            SelectWorld();
        else
            Focus(card);
    }

    public void SelectWorld()
    {
        // A locked stage can be focused and previewed but not started. Returning before input is
        // switched off keeps the screen usable.
        if (levelCards[worldSelected].isLocked)
            return;

        inputEnabled = false;
        Persistence.instance.isTutorial = false;
        Persistence.instance.levelSelected = worldSelected;
        SoundManager.Play(s => s.SFX_CONFIRM);
        TouchController.Hide();
        LoadPlayScene();
    }

    public void BackToPreviousScreen()
    {
        inputEnabled = false;
        LoadScene(SceneNames.PlayerSelect, White, White, false);
        TouchController.Hide();
    }

    /// <summary>Starts the story on the first level of the focused world.</summary>
    public void EnterLevel()
    {
        inputEnabled = false;
        var choice = Persistence.instance;
        choice.gameMode = GameMode.SinglePlayer;
        choice.isTutorial = false;
        // The level is fixed at 1 here and the card goes into worldSelected, whereas SelectWorld
        // puts the card's index into levelSelected.
        choice.levelSelected = 1;
        choice.worldSelected = worldSelected;
        // The pattern matches neither a null nor an empty list, so the id is changed only when
        // there is a first player.
        if (choice.playersData is [var mainPlayer, ..])
            mainPlayer.playerId--;
        LoadPlayScene();
    }

    public void SetScreen()
    {
        worldSelected = 0;
        RefreshStageFocus();
        SetLocked();
    }

    public void RefreshStageFocus()
    {
        for (var i = 0; i < levelCards.Count; i++)
            levelCards[i].SetFocus(i == worldSelected);
        // Cards count from 0 but names and rooms from 1: card 0 reads "party_level_1" and
        // "Levels/Level1".
        levelName_txt.Key = $"party_level_{worldSelected + 1}";
        stageImg.Sprite = stageSprites[worldSelected];
        stagePlan.Show($"Levels/Level{worldSelected + 1}");
    }

    public void SetLocked()
    {
        foreach (var card in levelCards)
            card.SetLocked(card.isLocked);
    }

    protected override void OnEnable() => instance = this;

    private void Focus(int card)
    {
        SoundManager.Play(s => s.SFX_STAGE_SELECTION);
        worldSelected = card;
        RefreshStageFocus();
    }
}
