namespace Dunko.Game.Core;

/// <summary>Switches between the state components found under one owner; a change completes within the call.</summary>
public sealed class FiniteStateMachine<T> where T : State
{
    private readonly Dictionary<Type, T> states = [];
    private readonly string ownerName;

    public FiniteStateMachine(GameObject gObj)
    {
        ownerName = gObj.Name;
        foreach (var state in gObj.GetComponentsInChildren<T>())
        {
            if (!states.TryAdd(state.GetType(), state))
                throw new InvalidOperationException($"{ownerName} has two states of type {state.GetType().Name}.");
            state.Enabled = false;
        }
    }

    public T? CurrentState { get; private set; }

    public T? PreviousState { get; private set; }

    /// <summary>Enters the state of exactly this type; entering the current state leaves and re-enters it.</summary>
    public void SetState<S>(FSMData? data = null) where S : State => ChangeTo(Find(typeof(S)), data);

    public void SetPreviousState(FSMData? data = null) =>
        ChangeTo(PreviousState ?? throw new InvalidOperationException($"{ownerName} has no previous state."), data);

    public S GetState<S>() where S : State => (S)(State)Find(typeof(S));

    /// <summary>Unlike the lookup of <see cref="SetState{S}"/>, this test also accepts derived states.</summary>
    public bool IsCurrentState<S>() where S : State => CurrentState is S;

    private T Find(Type type) => states.TryGetValue(type, out var state)
        ? state
        : throw new InvalidOperationException($"{ownerName} has no state {type.Name}.");

    private void ChangeTo(T next, FSMData? data)
    {
        CurrentState?.Leave();
        PreviousState = CurrentState;
        CurrentState = next;
        next.Enter(data);
    }
}
