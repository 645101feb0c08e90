namespace Dunko.Game.Menus;

/// <summary>Marks an object that shows a rendered picture.</summary>
public sealed class RenderTexturePlayback : Component;
