namespace Dunko.Engine.Input;

/// <summary>
/// The handlers of an input event. Unlike with a plain delegate, one that is removed during a dispatch is not called any more,
/// one whose component is gone is dropped, and one that throws does not keep the event from the others.
/// </summary>
internal sealed class Listeners<T>
{
    private readonly List<Action<T>?> handlers = [];
    private int dispatchDepth;

    public void Add(Action<T>? handler)
    {
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    public void Remove(Action<T>? handler)
    {
        int index = handlers.IndexOf(handler);
        if (index >= 0)
            handlers[index] = null;
    }

    public void Raise(T argument)
    {
        dispatchDepth++;

        // A handler added on the way, such as the next screen's, waits for the next event.
        for (int i = 0, count = handlers.Count; i < count; i++)
        {
            if (handlers[i]?.Target is Component owner && !owner.Exists())
                handlers[i] = null;
            Log.Guard((Handler: handlers[i], argument), static call => call.Handler?.Invoke(call.argument));
        }

        if (--dispatchDepth == 0)
            handlers.RemoveAll(static handler => handler == null);
    }
}
