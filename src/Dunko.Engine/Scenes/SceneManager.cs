/*
 * Load and Unload only queue a SceneLoad that holds the work as a closure; it becomes due in a
 * later frame. ActivateDueScenes then carries it out and passes it to the finishing queue, which
 * CompleteLoads drains to raise the completion events, so the two run in that order. Persistent
 * stays outside the loaded list, so replacing scenes leaves it alone and only DestroyEverything
 * clears its roots.
 */
namespace Dunko.Engine.Scenes;

/// <summary>Loads and unloads scenes: the templates under Scenes/, whose children are the root objects.</summary>
public static class SceneManager
{
    public const string Folder = "Scenes/";

    private static readonly List<Scene> loaded = [];
    private static readonly List<SceneLoad> requested = [];
    private static readonly Queue<SceneLoad> finishing = [];

    static SceneManager()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>The scene that new objects without a parent join.</summary>
    public static Scene Active { get; set; } = null!;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public static Scene Persistent { get; private set; } = null!;

    public static IReadOnlyList<Scene> Loaded => loaded;

    public static bool Exists(string name) => Resources.Exists(Folder + name);

    public static Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>
    /// Evaluated lazily over the live list: loading or removing a scene while going through the
    /// result makes the enumeration throw.
    /// </summary>
    public static IEnumerable<GameObject> AllRoots() => loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    public static SceneLoad Load(string name, bool additive = false)
    {
        // Read now, so that a wrong name fails in the caller and not a frame later.
        var plan = NotingBrokenContent(() => Resources.Plan(Folder + name));
        return Request(() => NotingBrokenContent(() => Activate(new Scene(name), plan, additive)));
    }

    /// <summary>
    /// The name is looked up when the request falls due, and an unknown one still completes
    /// normally.
    /// </summary>
    public static SceneLoad Unload(string name) => Request(() =>
    {
        if (Find(name) is { } scene)
            Remove(scene);
        return null;
    });

    internal static void ActivateDueScenes()
    {
        for (var i = 0; i < requested.Count; i++)
        {
            var load = requested[i];
            if (!load.IsDue)
                continue;

            // Stepping back keeps the next request from being skipped: removing index 0 makes i
            // -1, and the loop's increment returns it to 0, where the next one now stands.
            requested.RemoveAt(i--);
            // Queued before the work runs, so that a load whose work throws is still there to be
            // completed, with its Scene left null.
            finishing.Enqueue(load);
            Log.Guard(load, static due => due.CarryOut());
        }
    }

    internal static void CompleteLoads()
    {
        if (finishing.Count == 0)
            return;
        while (finishing.TryDequeue(out var load))
            Log.Guard(load, static done => done.Complete());
        // One call serves the whole batch, after the completion handlers have run.
        Housekeeping.AfterSwap();
    }

    internal static void DestroyEverything()
    {
        RemoveAll();
        Persistent.DestroyRoots();
    }

    private static T NotingBrokenContent<T>(Func<T> load)
    {
        try
        {
            return load();
        }
        catch (ContentException)
        {
            Runtime.GiveUp();
            throw;
        }
    }

    private static SceneLoad Request(Func<Scene?> carryOut)
    {
        var load = new SceneLoad(carryOut);
        requested.Add(load);
        return load;
    }

    private static Scene Activate(Scene scene, ObjectPlan plan, bool additive)
    {
        if (!additive)
        {
            RemoveAll();
            // Must be set before the build, since a new Transform takes the active scene as its
            // root scene.
            Active = scene;
        }
        loaded.Add(scene);

        // The roots are built under one holder, so that they can refer to each other.
        var holder = ObjectBuilder.BuildAsleep(plan, parent: null);
        // A copy, because Relink takes each root out of the holder's child list.
        var roots = holder.Transform.Children.ToList();
        foreach (var root in roots)
            root.Relink(parent: null, scene);
        holder.DestroyNow();
        // A separate pass, so that whatever wakes here finds every root already in the scene and
        // the holder gone.
        foreach (var root in roots)
            root.GameObject.RefreshActivity();
        return scene;
    }

    private static void RemoveAll()
    {
        while (loaded.Count > 0)
            Remove(loaded[^1]);
    }

    private static void Remove(Scene scene)
    {
        scene.DestroyRoots();
        loaded.Remove(scene);
        // The oldest remaining scene takes over, or Persistent when none is left, so Active is
        // never left on a removed scene.
        if (Active == scene)
            Active = loaded.Count > 0 ? loaded[0] : Persistent;
    }

    private static void Reset()
    {
        requested.Clear();
        finishing.Clear();
        loaded.Clear();
        Persistent = new Scene("persistent");
        Active = new Scene("boot");
        loaded.Add(Active);
    }
}
