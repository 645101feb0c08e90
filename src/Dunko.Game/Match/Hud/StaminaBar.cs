namespace Dunko.Game.Match;

/// <summary>Stamina as a bar, for templates that prefer one to the balls.</summary>
public sealed class StaminaBar : FadingBar
{
    protected override void OnCreate() => maxValue = GameConfig.instance.DUNKO_STAMINA;

    public void SetStaminaBar(float value) => SetFill(value);

    public override void SetAlpha(float alphaValue) => Transform.Opacity = alphaValue;
}
