namespace Dunko.Game.Actors;

/// <summary>The story's collectable, left on the floor by the tile that hid it.</summary>
public sealed class Feather : PooledElement
{
    private const int MaxTilt = 60;

    /// <summary>The part that is tilted.</summary>
    public Transform spriteParent = null!;

    /// <summary>One-time set-up by the pool.</summary>
    public void SetFeather() => LinkAnimations();

    public void SetPosition(Vec2 pos) => rt.AnchoredPosition = pos.Corner();

    public void SetRandomRotation() => SetRotation(Rng.Range(-MaxTilt, MaxTilt));

    public void SetRotation(float rot) => spriteParent.Rotation = rot;

    public void Reset()
    {
        GameObject.SetActive(true);
        SetAnimation("idle");
    }
}
