namespace Dunko.Game.Menus;

/// <summary>Marks an object as a named menu screen.</summary>
public class MenuScreen : MenuScreenParent
{
    public string elementID = "";
}
