namespace Dunko.Game.Menus;

/// <summary>The colour split, hooked in through a relay on its parent.</summary>
public sealed class ChromaticAberrationChild : ColorSplit
{
    protected override void OnEnable()
    {
        var parent = Transform.Parent!.GameObject;
        if (parent.GetComponent<RenderImageRelay>() == null)
            parent.AddComponent<RenderImageRelay>();
        RenderImageRelay.RenderImageEvent += HandleRenderImage;
    }

    protected override void OnDisable() => RenderImageRelay.RenderImageEvent -= HandleRenderImage;
}
