namespace Dunko.Game.Menus;

/// <summary>Offers the finished picture to whoever wants to rework it, and shows it unchanged when nobody does.</summary>
public sealed class RenderImageRelay : Component
{
    static RenderImageRelay() => Statics.OnReset(() => RenderImageEvent = null);

    public delegate void RenderImageDelegate(RenderImage src, RenderImage dest);

    public static event RenderImageDelegate? RenderImageEvent;

    protected override void OnEnable() => Screen.PostRender += OnRenderImage;

    protected override void OnDisable() => Screen.PostRender -= OnRenderImage;

    private void OnRenderImage(RenderImage src, RenderImage dest)
    {
        if (RenderImageEvent != null)
            RenderImageEvent(src, dest);
        else
            dest.Draw(src);
    }
}
