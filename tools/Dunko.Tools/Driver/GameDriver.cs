using System.Runtime.CompilerServices;

namespace Dunko.Tools;

/// <summary>Runs the real game without a display, for scripts and tests. Any fault in the game is thrown to the caller.</summary>
public sealed partial class GameDriver : IDisposable
{
    public const int DefaultSeed = 1;
    public const float DefaultTimeout = 20;

    private readonly bool ownsDataFolder;
    private int seed;

    /// <summary>Boots with no scene loaded. Without a data folder it gets an empty one, which is deleted afterwards.</summary>
    public GameDriver(int seed = DefaultSeed, string? dataFolder = null)
    {
        ownsDataFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("dunko-").FullName;
        Restart(seed);
    }

    public string DataFolder { get; }
    public HeadlessHost Host { get; } = new();

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Quits and boots again on the same data folder, with no scene loaded and no pad plugged in.</summary>
    public GameDriver Restart(int? newSeed = null)
    {
        seed = newSeed ?? seed;
        pads.Clear();
        var options = new RuntimeOptions { ContentFolder = Repository.Content, DataFolder = DataFolder, Host = Host };
        DunkoGame.Boot(options with { Seed = seed });
        return this;
    }

    /// <summary>Begins as the executable does.</summary>
    public GameDriver Launch()
    {
        DunkoGame.Launch();
        return Step();
    }

    /// <summary>
    /// Boots and launches on a spare thread, as the executable does while its window opens; the frames are the caller's.
    /// </summary>
    public static Task<GameDriver> LaunchAhead() => SpareThread.Run("Launch", () =>
    {
        var game = new GameDriver();
        DunkoGame.Launch();
        return game;
    });

    public GameDriver LoadScene(string name, bool additive = false)
    {
        var load = SceneManager.Load(name, additive);
        return RunUntil(() => load.IsDone);
    }

    public GameDriver Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Runtime.Step();
            Stepped?.Invoke();

            // The account service answers in real time, which frames without a window would outrun.
            if (LVTrovakAPI.RequestsInFlight > 0)
                Thread.Sleep(1);
        }

        return this;
    }

    public GameDriver Run(float seconds) => Step(Time.FramesIn(seconds));

    /// <summary>Runs until the condition holds, and fails after that many seconds of game time.</summary>
    public GameDriver RunUntil(
        Func<bool> condition, float seconds = DefaultTimeout, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryRunUntil(condition, seconds) ? this : throw new ScriptException($"waited {seconds} s in vain for {what}");

    public bool TryRunUntil(Func<bool> condition, float seconds = DefaultTimeout)
    {
        for (int framesLeft = Time.FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Step();
        }

        return true;
    }

    public GameDriver Screenshot(string file)
    {
        PictureRenderer.SaveScreenshot(file);
        return this;
    }

    public void Dispose()
    {
        try
        {
            Runtime.Shutdown();
        }
        finally
        {
            if (ownsDataFolder && Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }
}
