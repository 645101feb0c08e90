namespace Dunko.Engine;

/// <summary>Boots the game, steps it one frame at a time and shuts it down again.</summary>
public static class Runtime
{
    public static RuntimeOptions Options { get; private set; } = new();
    public static string DataFolder => Options.DataFolder;
    public static IHost Host => Options.Host;
    public static bool IsRunning { get; private set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>The game is quitting because content that it cannot do without is broken.</summary>
    public static bool HasGivenUp { get; private set; }

    /// <summary>Starts with one empty scene; the caller loads the first real one.</summary>
    public static void Boot(RuntimeOptions options)
    {
        Shutdown();
        Options = options;
        IsRunning = true;
        Rng.Seed(options.Seed);
        ContentTypes.Use(options.Assemblies);
        Resources.Open(options.ContentFolder);
        Inputs.Boot();
    }

    public static void Step()
    {
        Time.Frame++;
        SceneManager.ActivateDueScenes();
        Lifecycle.StartPending();
        SceneManager.CompleteLoads();
        Inputs.Update();
        Lifecycle.Update();
        Scheduler.ResumeTimed();
        ClipPlayers.Advance();
        Lifecycle.FlushDestroyed();
        Scheduler.ResumeEndOfFrame();
        ClipPlayers.PoseNewClips();
    }

    public static void SetFocus(bool focused)
    {
        foreach (var component in GameObject.FindComponents<Component>())
            component.NotifyFocus(focused);
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Quits where the game would otherwise wait for ever: on broken content while it starts, or in a scene.</summary>
    internal static void GiveUp() => QuitRequested = HasGivenUp = true;

    public static void Shutdown()
    {
        if (!IsRunning)
            return;

        try
        {
            foreach (var component in GameObject.FindComponents<Component>())
                component.NotifyQuit();
            SceneManager.DestroyEverything();
            Prefs.Save();
        }
        finally
        {
            IsRunning = false;
            QuitRequested = HasGivenUp = false;
            Time.Frame = 0;
            Statics.Reset();
            Log.Reset();
        }
    }
}
