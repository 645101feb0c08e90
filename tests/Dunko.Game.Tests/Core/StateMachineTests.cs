/*
 * Checks the order in which FiniteStateMachine leaves and enters states, and how it tells them
 * apart. The states are components on one owner object and write to one shared list, so that list
 * shows the order of calls across both. Dozing derives from Resting, which lets the tests separate
 * a match by exact type from a match by base type.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> calls = [];
    private readonly FiniteStateMachine<Noted> machine;

    public StateMachineTests()
    {
        // The states are attached before the machine is built on their owner.
        var owner = new GameObject("Owner");
        owner.AddComponent<Resting>().Calls = calls;
        owner.AddComponent<Dozing>().Calls = calls;
        machine = new FiniteStateMachine<Noted>(owner);
    }

    [Fact]
    public void States_are_entered_by_their_exact_type_but_recognised_by_their_base()
    {
        Assert.False(machine.IsCurrentState<Resting>());

        machine.SetState<Dozing>();
        Assert.True(machine.IsCurrentState<Resting>());
        machine.SetState<Resting>();
        // Setting the state that is already current leaves it and enters it again, which is why
        // the previous and the current state are the same object below.
        machine.SetState<Resting>();

        Assert.Equal(["enter Dozing", "leave Dozing", "enter Resting", "leave Resting", "enter Resting"], calls);
        Assert.Same(machine.CurrentState, machine.PreviousState);
        Assert.False(machine.GetState<Dozing>().Enabled);
    }

    [Fact]
    public void Asking_for_a_missing_state_fails_before_the_current_one_is_left()
    {
        machine.SetState<Resting>();

        // The owner has no such component. The lookup must throw before anything is left, so no
        // leave call may appear in the list.
        Assert.Throws<InvalidOperationException>(() => machine.SetState<PlayerState_Idle>());

        Assert.Equal(["enter Resting"], calls);
    }

    public void Dispose() => game.Dispose();

    private abstract class Noted : State
    {
        public List<string> Calls { get; set; } = [];

        public override void Enter(FSMData? data)
        {
            base.Enter(data);
            // GetType gives the concrete class, so Dozing is noted under its own name although it
            // inherits this method.
            Calls.Add($"enter {GetType().Name}");
        }

        public override void Leave()
        {
            base.Leave();
            Calls.Add($"leave {GetType().Name}");
        }
    }

    private class Resting : Noted;

    private sealed class Dozing : Resting;
}
