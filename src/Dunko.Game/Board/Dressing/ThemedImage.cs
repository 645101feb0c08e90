namespace Dunko.Game.Board;

/// <summary>Gives the image or the particles on its object a part of the room's theme.</summary>
public sealed class ThemedImage : Component, IDressing
{
    public string part = "";

    protected override void OnCreate()
    {
        var room = GetComponentInParent<RoomTheme>();
        string theme = room?.theme ?? ThemeArt.Default;
        GetComponent<Image>()?.Sprite = ThemeArt.Pick(theme, part, room?.CellOf(Transform) ?? default);
        GetComponent<Particles>()?.Sprites = [.. ThemeArt.Variants(theme, part)];
    }
}
