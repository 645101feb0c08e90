namespace Dunko.Game.Menus;

/// <summary>Marks an object as belonging to a menu.</summary>
public class MenuScreenParent : Component;
