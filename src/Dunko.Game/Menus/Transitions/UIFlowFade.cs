namespace Dunko.Game.Menus;

/// <summary>The full-screen colour fade that covers a faded screen switch.</summary>
public sealed class UIFlowFade : Component
{
    public float stayTime = 1;
    public float speed = 2;

    private Image image = null!;
    private Color restColor;
    private TimedTask? fade;

    public void Activate(Action a)
    {
        fade?.Stop();
        fade = StartTask(Fade(a));
    }

    protected override void OnCreate()
    {
        image = Require<Image>();
        restColor = image.Color;
    }

    private IEnumerator<Wait> Fade(Action onCover)
    {
        for (var cover = 0f; cover <= 1; cover += Time.Delta * speed)
        {
            Show(cover);
            yield return Wait.NextFrame;
        }

        Show(1);
        onCover();
        yield return Wait.Seconds(stayTime);

        for (var cover = 1f; cover >= 0; cover -= Time.Delta * speed)
        {
            Show(cover);
            yield return Wait.NextFrame;
        }

        Show(0);
    }

    private void Show(float cover) => image.Color = restColor.WithAlpha(Maths.Clamp01(restColor.A + cover));
}
