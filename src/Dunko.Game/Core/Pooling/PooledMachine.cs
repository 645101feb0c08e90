namespace Dunko.Game.Core;

/// <summary>A pooled board object that is run by a state machine of its own.</summary>
public abstract class PooledMachine<TState> : PooledElement where TState : PooledState
{
    /// <summary>Seconds until the object's time is up: a fuse, or a lifetime.</summary>
    public float currentTimer;

    protected FiniteStateMachine<TState> stateMachine = null!;

    protected TState CurrentState => stateMachine.CurrentState!;

    public virtual void SetState<S>(FSMData? data = null) where S : TState => stateMachine.SetState<S>(data);

    public bool IsCurrentState<S>() where S : TState => stateMachine.CurrentState is S;

    public TState? GetPreviousState() => stateMachine.PreviousState;

    public string GetCurrentStateName() => CurrentState.GetType().Name;

    public override void AnimationComplete(string animationName) => CurrentState.AnimationComplete(animationName);

    public override void PrintEvent(string eventName) => CurrentState.PrintEvent(eventName);

    /// <summary>Runs the timer for one frame. True from the frame after the one in which it reached zero.</summary>
    public bool CountDown() => Countdown.Tick(ref currentTimer);

    protected void StartStateMachine<TFirst>() where TFirst : TState
    {
        stateMachine = new FiniteStateMachine<TState>(GameObject);
        stateMachine.SetState<TFirst>(null);
    }
}
