namespace Dunko.Game.Menus;

/// <summary>Fades a canvas group in when its object is enabled.</summary>
public sealed class UIFader : Component
{
    public CanvasGroup _canvasGroup = null!;
    public float _fadeInDuration = 1;
    public float _delayBeforeStart;

    public void FadeIn() => StartTask(FadeCanvasGroup(_canvasGroup, _canvasGroup.Alpha, 1, _fadeInDuration));

    public IEnumerator<Wait> FadeCanvasGroup(CanvasGroup cg, float start, float end, float duration)
    {
        if (_delayBeforeStart > 0)
            yield return Wait.Seconds(_delayBeforeStart);

        var counter = 0f;
        while (counter < duration)
        {
            counter += Time.Delta;
            cg.Alpha = Maths.Lerp(start, end, counter / duration);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnEnable()
    {
        _canvasGroup.Alpha = 0;
        FadeIn();
    }
}
