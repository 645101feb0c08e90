namespace Dunko.Game.Core;

/// <summary>Base of the states of bombs, pickups and darts.</summary>
public abstract class PooledState : State
{
    public virtual void AnimationComplete(string animationName)
    {
    }
}
