namespace Dunko.Game.Match;

/// <summary>A bar that shows a share of a maximum, with an opacity that eases toward a target.</summary>
public abstract class FadingBar : Component
{
    public Image barFill = null!;
    public float maxValue;

    private float targetValue = 1;
    private float lerpValue = 1;

    public abstract void SetAlpha(float alphaValue);

    public void SetAlphaValue(float target) => targetValue = target;

    /// <summary>One frame of the fade.</summary>
    public void UpdateValues()
    {
        lerpValue += (targetValue - lerpValue) / GameConfig.instance.SPEED_FOR_ALPHA_BARS;
        SetAlpha(lerpValue);
    }

    public void Show(bool b) => GameObject.SetActive(b);

    protected void SetFill(float value) => barFill.Fill = Maths.Clamp01(value / maxValue);
}
