/*
 * Components enter through Register, which numbers them by creation, and QueueStart, which orders
 * their Start calls by that number. Update works on a list chosen anew in each call, and destroyed
 * members wait in a queue until FlushDestroyed. The state is static and is emptied through
 * Statics.OnReset, numbering included.
 */
namespace Dunko.Engine.Scenes;

/// <summary>The queues behind the frame's start, update and destroy phases.</summary>
internal static class Lifecycle
{
    private static readonly PriorityQueue<Component, int> waitingToStart = new();
    private static readonly List<Component> updaters = [];
    private static readonly List<Component> updating = [];
    private static readonly Queue<SceneMember> doomed = [];
    private static int createdCount;

    static Lifecycle() => Statics.OnReset(() =>
    {
        waitingToStart.Clear();
        updaters.Clear();
        updating.Clear();
        doomed.Clear();
        createdCount = 0;
    });

    /// <summary>Answers the component's place in creation order.</summary>
    public static int Register(Component component)
    {
        if (ComponentKind.Of(component).Updates)
            updaters.Add(component);
        if (component is ClipPlayer player)
            ClipPlayers.Add(player);
        return createdCount++;
    }

    public static void QueueStart(Component component) => waitingToStart.Enqueue(component, component.CreationOrder);

    public static void Doom(SceneMember member) => doomed.Enqueue(member);

    public static void StartPending()
    {
        // Taking one at a time lets a Start queue more components and have them started in this
        // same call, lowest number first: if 5 queues 8 and 6, then 6 runs before 8.
        while (waitingToStart.TryDequeue(out var component, out _))
            component.Start();
    }

    public static void Update()
    {
        // Chosen first: a state that enables its successor must not get both updated in one frame.
        updaters.RemoveAll(static component => component.IsDestroyed);
        updating.Clear();
        foreach (var component in updaters)
        {
            if (component.HasStarted && component.IsActiveAndEnabled)
                updating.Add(component);
        }

        foreach (var component in updating)
        {
            // Asked again because an earlier component's update may have switched this one off
            // since the choice was made.
            if (component.IsActiveAndEnabled)
                component.RunUpdate();
        }
    }

    public static void FlushDestroyed()
    {
        // Members doomed during a teardown join the queue and go in this same call.
        while (doomed.TryDequeue(out var member))
        {
            if (member is Component component)
            {
                component.TearDown();
                component.GameObject.ComponentList.Remove(component);
            }
            else
            {
                member.GameObject.DestroyNow();
            }
        }
    }
}
