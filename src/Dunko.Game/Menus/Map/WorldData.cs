/*
 * Carries the per-world values that a map card reads: open and locked pictures, name key and an id
 * from 1.
 */
namespace Dunko.Game.Menus;

/// <summary>How one world appears on the map.</summary>
public sealed class WorldData
{
    public Sprite worldSprite = null!;
    public Sprite worldLockedSprite = null!;
    public string nameKey = "world_name_1";
    public int worldId = 1;
    public int offestTravelAnimationX;
    public int offestTravelAnimationY;
    public string zoomInSuffix = "";
    public int dunkoLandOffsetY;
}
