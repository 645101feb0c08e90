namespace Dunko.Game.Menus;

/// <summary>One level on a world's path, and the directions in which its neighbours lie.</summary>
public sealed class LevelOnMapHandler : Component
{
    public Transform dunkoParent = null!;
    public Direction nextLevel = Direction.Left;
    public Direction prevLevel = Direction.Right;
    public Sprite blocked_img = null!;
    public Sprite nextToPlay_img = null!;
    public Sprite complete_img = null!;
    public Image img = null!;
    public bool locked;

    public void SetImage(Sprite sprite)
    {
        img.Sprite = sprite;

        // An image without a size is drawn at its sprite's own.
        img.Transform.SizeDelta = Vector2.Zero;
    }
}
