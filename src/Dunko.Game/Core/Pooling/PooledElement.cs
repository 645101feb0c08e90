namespace Dunko.Game.Core;

/// <summary>A board object that lives in the pool and is free for reuse whenever it is inactive.</summary>
public abstract class PooledElement : GameElement
{
    /// <summary>Where free objects wait, out of sight.</summary>
    public static readonly Vector2 ParkingPosition = new(-20, 0);

    public Animator animator = null!;

    public Transform rt => Transform;

    public void SetAnimation(string animationName) => animator.Play(animationName);

    public void ReturnToPool()
    {
        GameObject.SetActive(false);
        rt.LocalPosition = ParkingPosition;
    }

    /// <summary>Finds the graphic's animator and has every clip below this object report here.</summary>
    protected void LinkAnimations()
    {
        animator = RequireInChildren<Animator>(includeInactive: true);
        foreach (var relay in GetComponentsInChildren<AnimationHandler>(includeInactive: true))
            relay.SetGameElement(this);
    }
}
