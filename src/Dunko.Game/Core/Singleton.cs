/*
 * Gives each service type T one shared component: the first read of Instance adopts a copy found
 * by FindComponents or else builds one on a new kept object, and later reads return the cached
 * reference.
 */
namespace Dunko.Game.Core;

/// <summary>A service that creates itself on first use and then survives scene changes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>
    /// Statics of a generic class exist once per T, so each service type registers its own reset,
    /// after which Instance searches or creates again.
    /// </summary>
    static Singleton() => Statics.OnReset(() =>
    {
        _instance = null;
        applicationIsQuitting = false;
    });

    /// <summary>The service; none once it has been destroyed, which only happens when the game quits.</summary>
    public static T? Instance
    {
        get
        {
            // Tested before anything is looked up, so a late read during shutdown cannot build a
            // new object.
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. " +
                    "Won't create again - returning null.");
                return null;
            }

            // Without the lock, two threads that both find null could each create an owner.
            lock (_lock)
                return _instance ??= FindOrCreate();
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = GameObject.FindComponents<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
                "Reopening the scene might fix it.");
        }

        if (found.Count > 0)
            return found[0];

        var owner = new GameObject("(singleton) " + typeof(T).Name);
        owner.KeepAcrossScenes();
        return owner.AddComponent<T>();
    }
}
