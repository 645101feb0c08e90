namespace Dunko.Engine.Scenes;

/// <summary>A piece of behaviour on an object. The engine calls its hooks.</summary>
public abstract class Component : SceneMember
{
    private bool enabled = true;
    private bool created;
    private bool objectWasActive;
    private bool wasRunning;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                SyncActivity();
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Where a template describes this component, for error messages.</summary>
    public DataNode? Source { get; internal set; }

    internal int CreationOrder { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Tasks belong to the generation they were started in; moving on to the next ends them all.</summary>
    internal int TaskGeneration { get; private set; }

    /// <summary>Runs the steps up to their first wait. They go on while the component is disabled, not while its object is inactive.</summary>
    public TimedTask StartTask(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    public TimedTask After(float seconds, Action action) => StartTask(Delay(seconds, action));

    public void StopAllTasks() => TaskGeneration++;

    /// <summary>Removes only this component, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {GameObject}";

    internal void Attach(GameObject owner)
    {
        GameObject = owner;
        Transform = owner.Transform;
        owner.ComponentList.Add(this);
    }

    /// <summary>Runs whichever hooks are owed after a change of activity.</summary>
    internal void SyncActivity()
    {
        if (GameObject.ActiveInHierarchy && !created && !IsDestroyed)
        {
            created = true;
            CreationOrder = Lifecycle.Register(this);
            Log.Guard(this, static component => component.OnCreate());
        }

        if (objectWasActive && !GameObject.ActiveInHierarchy)
            StopAllTasks();
        objectWasActive = GameObject.ActiveInHierarchy;

        if (wasRunning == IsActiveAndEnabled)
            return;

        wasRunning = !wasRunning;
        if (wasRunning && !HasStarted)
            Lifecycle.QueueStart(this);
        Log.Guard(this, wasRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void RunUpdate() => Log.Guard(this, static component => component.OnUpdate());

    internal void NotifyFocus(bool focused) => Log.Guard(this, component => component.OnFocusChanged(focused));

    internal void NotifyQuit() => Log.Guard(this, static component => component.OnQuit());

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
        StopAllTasks();
        ComponentKind.Of(this).ForgetStaticReferences(this);
    }

    /// <summary>Runs once, as soon as the object is active, with the template's fields, parent and children in place.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, at the start of a frame, before the component's first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    private static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
