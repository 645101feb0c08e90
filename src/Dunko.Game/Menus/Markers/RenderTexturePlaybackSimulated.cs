namespace Dunko.Game.Menus;

/// <summary>Marks an object that stands in for a rendered picture.</summary>
public sealed class RenderTexturePlaybackSimulated : Component;
