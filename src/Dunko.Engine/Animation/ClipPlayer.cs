namespace Dunko.Engine.Animation;

/// <summary>Plays one clip at a time on its object's children; the base of <see cref="Animator"/> and <see cref="Skeleton"/>.</summary>
public abstract class ClipPlayer : Component
{
    // Sixtieths of a second do not add up exactly.
    private const float Tolerance = 0.0005f;

    private Dictionary<string, Clip>? library;
    private Puppet? puppet;
    private Clip? current;
    private float time;
    private int loopsDone;
    private int nextEvent;
    private int playNumber;
    private bool finished;
    private bool needsPose;

    /// <summary>The clip that plays whenever the object is activated.</summary>
    public string? Default { get; set; }

    /// <summary>Clip files to take clips from.</summary>
    public string[] Include { get; set; } = [];

    /// <summary>The clips written in the template itself.</summary>
    public MapNode? Clips { get; set; }

    public float Speed { get; set; } = 1;

    public string? CurrentClip => current?.Name;

    /// <summary>1 at the clip's end; a loop keeps counting.</summary>
    public float NormalizedTime => current is null ? 0 : current.Length > 0 ? loopsDone + time / current.Length : 1;

    public IReadOnlyDictionary<string, Clip> Library => library ??= ClipSet.Read(Clips, Include);

    private protected bool Looping { get; set; }

    private Puppet Puppet => puppet ??= new Puppet(Transform);

    public bool HasClip(string name) => Library.ContainsKey(name);

    public float ClipLength(string name) => Find(name)?.Length ?? 0;

    /// <summary>Starts the clip over. Starting at its very end shows the last pose and raises nothing.</summary>
    public void Play(string clip, float normalizedTime = 0)
    {
        if (Find(clip) is not { } found || !GameObject.ActiveInHierarchy && Default is not null)
            return;

        current = found;
        Looping = found.Loop;
        time = Maths.Clamp01(normalizedTime) * found.Length;
        loopsDone = 0;
        finished = false;
        needsPose = true;
        playNumber++;
        nextEvent = 0;
        while (nextEvent < found.Events.Count && (normalizedTime >= 1 || found.Events[nextEvent].Time < time))
            nextEvent++;
    }

    /// <summary>Shows one moment of a clip without playing it or raising its events.</summary>
    public void Show(string clip, float seconds)
    {
        if (Find(clip) is { } found)
            Puppet.Pose(found, seconds);
    }

    /// <summary>Throws if a clip moves a child, calls a method or leads to a clip that is not there.</summary>
    public void Verify()
    {
        if (Default is not null)
            Find(Default);

        foreach (var clip in Library.Values)
        {
            Puppet.Bind(clip);
            foreach (var clipEvent in clip.Events)
                Puppet.Receiver(clipEvent);
            if (clip.Next is not null)
                Find(clip.Next);
        }
    }

    internal void Advance()
    {
        // Waiting for the first-run phase lets the owner link itself before any event arrives.
        if (current is not { } clip || finished || Speed <= 0 || !HasStarted || !IsActiveAndEnabled)
            return;

        var play = playNumber;
        time += Time.Delta * Speed;
        Pose(clip);
        while (RaiseDueEvents(clip, play) && time + Tolerance >= clip.Length)
        {
            finished = !Looping || clip.Length <= 0;
            if (finished)
            {
                time = clip.Length;
            }
            else
            {
                time -= clip.Length;
                loopsDone++;
                nextEvent = 0;
            }

            OnClipEnded(clip);
            if (play == playNumber && finished && clip.Next is not null)
                Play(clip.Next);
            if (play != playNumber || finished)
                return;
        }
    }

    internal void PoseIfNew()
    {
        if (needsPose && current is not null && IsActiveAndEnabled)
            Pose(current);
    }

    protected override void OnEnable()
    {
        if (current is null && Default is not null)
            Play(Default);
    }

    protected override void OnDisable()
    {
        // A disabled player only pauses; a deactivated one starts afresh.
        if (GameObject.ActiveInHierarchy)
            return;

        current = null;
        playNumber++;
    }

    private protected virtual void OnClipEnded(Clip clip) { }

    private void Pose(Clip clip)
    {
        needsPose = false;
        var atEnd = time + Tolerance >= clip.Length;
        Puppet.Pose(clip, !atEnd ? time + Tolerance : Looping && clip.Length > 0 ? (time + Tolerance) % clip.Length : clip.Length);
    }

    /// <summary>False when a handler replaced or stopped the clip.</summary>
    private bool RaiseDueEvents(Clip clip, int play)
    {
        while (play == playNumber && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Tolerance)
            Log.Guard((Puppet, Event: clip.Events[nextEvent++]), static due => due.Puppet.Receiver(due.Event)());
        return play == playNumber;
    }

    private Clip? Find(string name)
    {
        if (Library.TryGetValue(name, out var clip))
            return clip;

        var problem = $"'{Transform.Path}' has no clip '{name}'";
        Log.Fault(Source?.Error(problem) ?? (Exception)new InvalidOperationException(problem));
        return null;
    }
}
