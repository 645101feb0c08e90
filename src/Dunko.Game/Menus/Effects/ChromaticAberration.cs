namespace Dunko.Game.Menus;

/// <summary>The colour split, hooked straight into the screen's drawing.</summary>
public sealed class ChromaticAberration : ColorSplit
{
    protected override void OnEnable() => Screen.PostRender += HandleRenderImage;

    protected override void OnDisable() => Screen.PostRender -= HandleRenderImage;
}
