namespace Dunko.Game.Menus;

/// <summary>What covers the switch from one screen to another.</summary>
public enum TransitionScreen2ScreenUIID
{
    none,
    fade,
}
