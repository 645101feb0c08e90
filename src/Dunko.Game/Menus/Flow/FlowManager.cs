namespace Dunko.Game.Menus;

/// <summary>Where the screens, overlays and animation relays of a menu scene find the current screen and the loader.</summary>
public sealed class FlowManager : Component
{
    public static FlowManager instance = null!;

    public ScreenManager screenManager = null!;
    public LoadMultipleScenes? loadMultipleScenes;
    public Animator? transitionAnimator;
    public int transitionOutColor;

    /// <summary>The screen in view, or none while a menu scene is being built and in the match.</summary>
    public static ScreenManager? CurrentScreen =>
        instance.Exists() && instance.screenManager.Exists() ? instance.screenManager : null;

    protected override void OnCreate() => instance = this;
}
