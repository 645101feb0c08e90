namespace Dunko.Game.Match;

/// <summary>The arrow that points at a bomb sliding in from outside the view.</summary>
public sealed class BombIndicator : Component
{
    public Image image = null!;

    public void SetImageSprite(Direction movementDir) => image.Sprite = HudManager.instance.arrows[(int)movementDir];

    public void SetImageColor(int playerID)
    {
        var colors = HudManager.instance.dunkoColors;
        if (playerID >= 0 && playerID < colors.Length)
            image.Color = colors[playerID];
    }

    public void UpdateIndicator(float scaleX, float scaleY) => image.Transform.LocalScale = new Vector2(scaleX, scaleY);
}
