namespace Dunko.Game.Match;

/// <summary>The bands that narrow the picture during a cut-scene.</summary>
public sealed class NarrowView : Component
{
    public static NarrowView instance = null!;

    protected override void OnCreate() => instance = this;
}
