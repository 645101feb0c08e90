namespace Dunko.Game.Menus;

/// <summary>A screen whose input is off while it animates, and while the first player's pad is missing.</summary>
public abstract class MenuScreenManager : ScreenManager
{
    public bool inputEnabled;

    // The missing pad has a flag of its own, so that plugging it back in cannot cut an animation short.
    public override bool TakesInput => screenReady && inputEnabled && !ControllersManager.IsBlockingMenus;

    public override void EnableInput() => inputEnabled = true;

    public void DisableInput() => inputEnabled = false;
}
