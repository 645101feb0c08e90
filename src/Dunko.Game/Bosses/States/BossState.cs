namespace Dunko.Game.Bosses;

/// <summary>Base of the states of every boss. A state's timed tasks end when it is left.</summary>
public abstract class BossState : State
{
    protected Boss boss = null!;

    protected static Player mainPlayer => GameManager.instance.MainPlayer!;

    /// <summary>False once something that this state set off has moved the boss on to another state.</summary>
    protected bool IsCurrent => boss.GetCurrentState() == this;

    protected override void OnCreate() => boss = RequireInParent<Boss>();

    public override void Leave()
    {
        base.Leave();
        StopAllTasks();
    }

    public virtual void UpdatePlayer()
    {
    }

    public virtual void PlayHitAnimation()
    {
    }

    public virtual void AnimationComplete(string animationName)
    {
    }

    protected static void Raise(EventManager.EventName name) => EventManager.TriggerEvent(name);

    /// <summary>Ends the running step of the room's script, as opposed to the boss's own.</summary>
    protected static void EndRoomStep() => GameManager.instance.gameAnimationManager?.OnAnimationEnd();
}
