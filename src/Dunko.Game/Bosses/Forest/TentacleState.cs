/*
 * Finds the owning tentacle among its parents on creation, and offers an update hook that does
 * nothing unless overridden.
 */
namespace Dunko.Game.Bosses;

/// <summary>Base of a tentacle's states.</summary>
public abstract class TentacleState : PooledState
{
    protected Tentacle tentacle = null!;

    protected override void OnCreate() => tentacle = RequireInParent<Tentacle>();

    public virtual void UpdateTentacle()
    {
    }
}
