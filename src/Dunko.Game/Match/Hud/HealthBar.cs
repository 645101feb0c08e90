namespace Dunko.Game.Match;

/// <summary>The health over a character or of a boss. Its fade applies to the character's HUD slot.</summary>
public sealed class HealthBar : FadingBar
{
    public bool bossBar;
    public Text? bossName;
    public PlayerHUD? playerHUD;

    protected override void OnCreate()
    {
        var config = GameConfig.instance;
        if (config.Exists())
            maxValue = bossBar ? config.BOSS_HEALTH : GameManager.instance.GetHealthForGameMode(config.gameMode);
    }

    public void SetHealthBar(float value) => SetFill(value);

    public override void SetAlpha(float alphaValue) => playerHUD?.Transform.Opacity = alphaValue;

    public void SetBarFillColor(int colorNumber) => barFill.Color = HudManager.instance.dunkoColors[colorNumber];

    public void SetBossText(string text) => bossName?.Value = text;
}
