namespace Dunko.Game.Match;

/// <summary>The match's overlay: the players' slots, the clock and the bars. It shows the rules and decides none.</summary>
public sealed partial class HudManager : Component
{
    private const float CoveredAlpha = 0.2f;
    private const float BannerScale = 1.05f;

    /// <summary>The tuning table gives heights in tenths of the screen's height.</summary>
    private const float PixelsPerHeightUnit = Screen.Height / 10f;

    private static readonly Vector2 BannerPosition = new(-30, 24);

    public static HudManager instance = null!;

    public PlayerHUD[] playerHUDs = [];
    public Text timer_txt = null!;
    public Image timerSprite = null!;
    public PaintBar paintBar = null!;

    /// <summary>The HUD's canvas. It takes touches only while a panel on it needs them.</summary>
    public Canvas uiRaycaster = null!;

    /// <summary>By direction.</summary>
    public Sprite[] arrows = [];

    /// <summary>By special bomb, from Remote on.</summary>
    public Sprite[] bombsSprites = [];

    // By character, counted from 0.
    public Sprite[] faces = [];
    public Sprite[] deadFaces = [];
    public Sprite[] heartsSprites = [];
    public Color[] dunkoColors = [];

    public Color[] teamColors = [];

    public readonly List<HealthBar> healthBars = [];
    public HealthBar? bossHealthBar;
    public GameObject? hudSinglePlayerGO;

    private int secondsShown = -1;

    private static GameConfig Config => GameConfig.instance;

    protected override void OnCreate() => instance = this;

    /// <summary>Gives every player on the board its slot, and hides the other slots.</summary>
    public void SetInitialHUD()
    {
        var players = GameManager.instance.players;
        for (var i = 0; i < playerHUDs.Length; i++)
        {
            if (i < players.Count)
                Bind(players[i], playerHUDs[i]);
            else
                playerHUDs[i].GameObject.SetActive(false);
        }
    }

    public void UpdateHUD()
    {
        foreach (var bar in healthBars)
            bar.UpdateValues();
    }

    public void SetTimerText(float timer)
    {
        var seconds = Math.Max(0, (int)timer);
        if (seconds == secondsShown)
            return;

        secondsShown = seconds;
        timer_txt.Value = $"{seconds / 60}:{seconds % 60:00}";
    }

    public void RefreshHealthBar(int playerId, int health)
    {
        if (playerId >= 0 && playerId < healthBars.Count && healthBars[playerId].Exists())
            healthBars[playerId].SetHealthBar(health);
    }

    public void RefreshLives(int playerId, int lives) => Slot(playerId)?.SetHeartsAmount(lives);

    public void RefreshLivesDelay(int playerId, int lives) => Slot(playerId)?.StartHeartsWithDelay(lives);

    public void SetFaceAnimation(int playerId, string animationName) => Slot(playerId)?.SetFaceAnimation(animationName);

    public void SetDeadFace(int playerId, int deadFaceId) => Slot(playerId)?.SetDeadFace(deadFaceId);

    /// <summary>Fades the slots while the player at this index of the match's list stands behind them.</summary>
    public void CheckBarsAgainstPlayer(int playerID)
    {
        var height = GameManager.instance.players[playerID].Transform.Position.Y / PixelsPerHeightUnit;
        SetAlphaForBars(height < Config.HEIGHT_FOR_ALPHA_BARS ? 1 : CoveredAlpha);
    }

    public void SetAlphaForBars(float alphaValue)
    {
        foreach (var bar in healthBars)
            bar.SetAlphaValue(alphaValue);
    }

    public void SetBossHealthBar(GameObject bossBar) =>
        bossHealthBar = bossBar.RequireInChildren<HealthBar>(includeInactive: true);

    public void ShowBossBar(bool b) => bossHealthBar?.Show(b);

    /// <summary>Clears the screen of everything about the main player, for a boss's scenes.</summary>
    public void HideMainPlayer(Player player)
    {
        if (player.indicatorImg.Exists())
            player.indicatorImg.GameObject.SetActive(false);
        player.HealthBar.SetActive(false);
        playerHUDs[0].GameObject.SetActive(false);
    }

    /// <summary>Puts a card or panel on top of the HUD.</summary>
    public T Show<T>(string template) where T : Component => Resources.Instantiate<T>(template, Transform);

    public void ShowBanner(string template, string clip)
    {
        var banner = Show<Animator>(template);
        banner.Transform.AnchoredPosition = BannerPosition;
        banner.Transform.LocalScale = new Vector2(BannerScale);
        banner.Play(clip);
    }

    /// <summary>The player's slot, or null for story actors beyond the last one.</summary>
    public PlayerHUD? Slot(int playerId) => playerId >= 0 && playerId < playerHUDs.Length ? playerHUDs[playerId] : null;

    private void Bind(LiveThing player, PlayerHUD slot)
    {
        var character = player.playerNameId - 1;
        slot.SetFace(character);
        slot.SetHearts(heartsSprites[character]);
        if (player.GetComponentInChildren<HealthBar>(includeInactive: true) is not { } bar)
            return;

        bar.playerHUD = slot;
        bar.SetBarFillColor(character);
        healthBars.Add(bar);
    }
}
