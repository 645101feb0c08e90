namespace Dunko.Game.Menus;

/// <summary>The scenes that open over a screen.</summary>
public enum PopUpUIID
{
    settings1,
}
