/*
 * Displays one player's state in a HUD slot. Hearts are the default; the coin and paint counters
 * first call DisableHearts and then reveal their own parts. Hearts are cloned from the first one,
 * then shown or hidden by the number of lives. A change of coins also recomputes the crown across
 * all players, because one player's gain can cost another the lead.
 */
namespace Dunko.Game.Match;

/// <summary>One player's slot: face, special bomb, and hearts, coins or painted share.</summary>
public sealed class PlayerHUD : Component
{
    private const float SecondsPerHeart = 0.2f;

    public Image faceSprite = null!;
    public Animator faceAnimator = null!;
    /// <summary>
    /// Must hold at least one heart from the start, since the first supplies the parent, position
    /// and sprite for the others.
    /// </summary>
    public List<Image> heartsImgs = [];
    public Template heartTemplate = null!;
    public float heartSpacing = 35;
    public Image bombEquippedSprite = null!;
    public Image crownImg = null!;
    public Image coinImg = null!;
    public Text coin_txt = null!;
    public Image teamIndicatorImg = null!;
    public Text playerTileCounter_txt = null!;

    private static HudManager Hud => HudManager.instance;

    public void SetFace(int playerID) => faceSprite.Sprite = Hud.faces[playerID];

    public void SetDeadFace(int playerID) => faceSprite.Sprite = Hud.deadFaces[playerID];

    public void SetFaceAnimation(string animationName) => faceAnimator.Play(animationName);

    public void SetBombEquipped(Sprite sprite)
    {
        bombEquippedSprite.Sprite = sprite;
        bombEquippedSprite.Enabled = true;
    }

    public void SetHearts(Sprite heartSprite)
    {
        // Only tops up to the configured lives; hearts beyond that number are kept.
        while (heartsImgs.Count < GameConfig.instance.DUNKO_LIVES)
            AddHeart();
        foreach (var heart in heartsImgs)
            heart.Sprite = heartSprite;
    }

    /// <summary>Makes room for more hearts; they stay hidden until the lives are refreshed.</summary>
    public void AddHearts(int amountToAdd)
    {
        for (var i = 0; i < amountToAdd; i++)
            AddHeart().GameObject.SetActive(false);
    }

    public void SetHeartsAmount(int amount)
    {
        for (var i = 0; i < heartsImgs.Count; i++)
            heartsImgs[i].GameObject.SetActive(i < amount);
    }

    public void StartHeartsWithDelay(int amount) => Hud.StartTask(SetHeartsAmountWithDelay(amount));

    public void SetCoinsInHud(int coins)
    {
        coin_txt.Value = coins.ToString();
        RefreshCrown();
    }

    public void SetPaintedPercent(int percent) => playerTileCounter_txt.Value = $"{percent}%";

    public void ShowCoinCounter()
    {
        DisableHearts();
        coinImg.Transform.Parent!.GameObject.SetActive(true);
    }

    public void ShowPaintCounter(int team)
    {
        DisableHearts();
        teamIndicatorImg.GameObject.SetActive(true);
        teamIndicatorImg.Sprite = HudArt.TeamBadge(team);
        playerTileCounter_txt.Color = Hud.teamColors[team];
    }

    /// <summary>The crown goes to the one player with the most coins; a tie has none.</summary>
    public static void RefreshCrown()
    {
        LiveThing? leader = null;
        var mostCoins = 0;
        foreach (var player in GameManager.instance.players)
        {
            // With 3, 5 and 5 coins the lead passes from the first player to the second, and the
            // third's tie clears it. A later 6 would take it again. Players with no coins never
            // lead, as 0 only ties with the starting value.
            if (player.coinsCollected >= mostCoins)
                leader = player.coinsCollected > mostCoins ? player : null;
            // Raised only after the comparison, which needs the previous maximum.
            mostCoins = Math.Max(mostCoins, player.coinsCollected);
        }

        if (leader is null)
            Hud.SetCrownVisibleForAll(false);
        else
            Hud.SetCrownForPlayer(leader.playerId);
    }

    private IEnumerator<Wait> SetHeartsAmountWithDelay(int amount)
    {
        for (var i = 0; i < heartsImgs.Count; i++)
        {
            var heart = heartsImgs[i].GameObject;
            var changes = heart.ActiveSelf != (i < amount);
            heart.SetActive(i < amount);
            SoundManager.Play(s => s.SFX_ADD_HEART);
            // Only hearts that change take time. Going from three lives to one passes the first
            // heart at once, then hides the second and third with a pause of 0.2 seconds after
            // each.
            if (changes)
                yield return Wait.Seconds(SecondsPerHeart);
        }
    }

    private Image AddHeart()
    {
        var first = heartsImgs[0];
        var heart = heartTemplate.Instantiate<Image>(first.Transform.Parent);
        // Count does not yet include the new heart: with three present and a spacing of 35, it
        // lands 105 to the right of the first.
        heart.Transform.AnchoredPosition = first.Transform.AnchoredPosition + new Vector2(heartSpacing * heartsImgs.Count, 0);
        heart.Sprite = first.Sprite;
        // Copied so that a heart added after DisableHearts stays invisible too.
        heart.Enabled = first.Enabled;
        heartsImgs.Add(heart);
        return heart;
    }

    private void DisableHearts()
    {
        // SetHeartsAmount only toggles the heart objects, so with the images disabled a later
        // refresh of lives can't bring them back into view.
        foreach (var heart in heartsImgs)
            heart.Enabled = false;
        heartsImgs[0].Transform.Parent!.GameObject.SetActive(false);
    }
}
