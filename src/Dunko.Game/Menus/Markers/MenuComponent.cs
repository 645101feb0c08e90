namespace Dunko.Game.Menus;

/// <summary>Marks an object as a named part of a menu screen.</summary>
public sealed class MenuComponent : MenuScreen;
