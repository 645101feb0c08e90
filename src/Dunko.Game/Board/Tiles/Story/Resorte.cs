namespace Dunko.Game.Board;

/// <summary>A spring that throws the player into another room, on the spring's own floor.</summary>
public sealed class Resorte : TileElement
{
    public string targetLevel = "";
    public Vec2 targetPosition;
    public Animator resorteAnimator = null!;
}
