namespace Dunko.Game.Board;

/// <summary>
/// Lays the land beyond a room's walls, Art/Backdrops/theme.svg, over all of the screen behind the board. A world that has
/// no backdrop of its own borrows the meadow's.
/// </summary>
public sealed class RoomBackdrop : Component, IDressing
{
    protected override void OnCreate()
    {
        var picture = GetComponent<TiledImage>() ?? GameObject.AddComponent<TiledImage>();
        picture.Sprite = Art.Sprite(PathFor(RequireInParent<RoomTheme>().theme));
    }

    public static string PathFor(string theme) => Art.Exists($"Backdrops/{theme}") ? $"Backdrops/{theme}" : $"Backdrops/{ThemeArt.Default}";
}
