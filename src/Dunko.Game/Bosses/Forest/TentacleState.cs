namespace Dunko.Game.Bosses;

/// <summary>Base of a tentacle's states.</summary>
public abstract class TentacleState : State
{
    protected Tentacle tentacle => RequireInParent<Tentacle>();

    public virtual void UpdateTentacle()
    {
    }

    public virtual void AnimationComplete(string animationName)
    {
    }
}
