/*
 * Adapts the shared HUD to the game mode and refreshes the mode's own displays. SetHUDForGameMode
 * picks the set-up; modes it doesn't list keep the HUD as it is. During play, the crown and coin
 * stack methods are given their values, while RefreshPaintBar reads the score from MatchData.
 */
namespace Dunko.Game.Match;

// What the HUD shows only in one game mode.
public sealed partial class HudManager
{
    private const int FirstSlotOfSecondTeam = 2;
    private const float StorySlotShift = 80;

    /// <summary>The biggest stack first.</summary>
    public Sprite[] coinStackSprites = [];

    public void SetHUDForGameMode(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.SinglePlayer:
                SetUpStory();
                break;
            case GameMode.Paint:
                SetUpPaint();
                break;
            case GameMode.Coins:
                timerSprite.Sprite = HudArt.Sprite("timer_coins");
                Array.ForEach(playerHUDs, slot => slot.ShowCoinCounter());
                break;
        }
    }

    public static string GetColorNameForId(int playerId) => playerId switch
    {
        1 => "yellow",
        2 => "blue",
        3 => "green",
        _ => "red",
    };

    public void SetCrownForPlayer(int playerId)
    {
        // Walking all slots takes the crown from its former holder in the same pass.
        for (var i = 0; i < playerHUDs.Length; i++)
            playerHUDs[i].crownImg.GameObject.SetActive(i == playerId);
    }

    public void SetCrownVisibleForAll(bool b)
    {
        foreach (var slot in playerHUDs)
            slot.crownImg.GameObject.SetActive(b);
    }

    public void SetCoinStackForPlayer(int playerId, int amount)
    {
        if (Slot(playerId) is not { } slot)
            return;

        // Index 0 is the biggest stack. The limits are exclusive: an amount equal to
        // AMOUNT_COIN_STACK_3 does not yet earn it.
        var stack = amount > Config.AMOUNT_COIN_STACK_3 ? 0 : amount > Config.AMOUNT_COIN_STACK_2 ? 1 : 2;
        slot.coinImg.Sprite = coinStackSprites[stack];
    }

    public void RefreshPaintBar()
    {
        var score = MatchData.instance;
        var painted = score.paintedTilesByTeam[0] + score.paintedTilesByTeam[1];
        // With 30 tiles against 10 the first team's share is 0.75. Before anything is painted the
        // bar is split evenly, which also avoids dividing by zero.
        paintBar.SetBarFill(painted > 0 ? (float)score.paintedTilesByTeam[0] / painted : 0.5f);

        // Percentages are of the whole paintable floor, not of the painted part: 15 of 60 tiles
        // give 25. The minimum of 1 keeps the divisor from being zero.
        var paintable = Math.Max(1, Level.instance.paintTilesAmount);
        for (var i = 0; i < score.paintedTilesByPlayer.Count; i++)
            Slot(i)?.SetPaintedPercent(Maths.Round(100f * score.paintedTilesByPlayer[i] / paintable));
    }

    private void SetUpStory()
    {
        timerSprite.GameObject.SetActive(false);
        hudSinglePlayerGO = Resources.Instantiate("HUD/HUD_Items", Transform);

        var character = Persistence.instance.playersData is [var first, ..] ? first.playerId : 0;
        // Replaces the entry in the shared array, so only slots bound afterwards by SetInitialHUD
        // receive this heart.
        heartsSprites[character] = HudArt.Sprite($"heart_white_stroke@{GetColorNameForId(character)}");
        playerHUDs[0].Transform.AnchoredPosition -= new Vector2(StorySlotShift, 0);
    }

    private void SetUpPaint()
    {
        timerSprite.Sprite = HudArt.Sprite("timer_paint");
        paintBar.GameObject.SetActive(true);
        // Slots 0 and 1 start as the first team, the rest as the second; MatchData sets the badge
        // again from the real line-up.
        for (var i = 0; i < playerHUDs.Length; i++)
            playerHUDs[i].ShowPaintCounter(team: i < FirstSlotOfSecondTeam ? 0 : 1);
    }
}
