namespace Dunko.Game.Menus;

/// <summary>An arrow that lights up while its row is the active one.</summary>
public sealed class ScreenElement : Component
{
    public Image imageComponent = null!;
    public Sprite focusSprite = null!;
    public Sprite normalSprite = null!;
}
