namespace Dunko.Game.Match;

/// <summary>A layer of a story room that moves with the camera at a speed of its own.</summary>
public sealed class Parallax : Component
{
    public static Parallax instance = null!;

    public float xSpeed = 2;
    public float ySpeed = 2;
    public Vector2 startPos;

    private Vector2 Speed => new(xSpeed, ySpeed);

    protected override void OnCreate() => instance = this;

    public void ParallaxUpdate(Vector2 pos) => Transform.AnchoredPosition = startPos + pos * Speed;

    public void CheckLoop(float xLerp, float yLerp) => Transform.AnchoredPosition += new Vector2(xLerp, yLerp) * Speed;
}
