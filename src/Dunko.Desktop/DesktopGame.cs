using System.Runtime.InteropServices;
using Dunko.Sdl;

namespace Dunko.Desktop;

/// <summary>Wires the game to a window, the sound device and the user's data folder, and plays it.</summary>
internal sealed class DesktopGame
{
    private const int IconSize = 256;

    public string? DataFolder { get; init; }

    public bool MouseIsTouch { get; init; }

    public GameMode? Party { get; init; }

    public string? DeepLink { get; init; }

    /// <summary>Returns the exit code.</summary>
    public int Run()
    {
        string folder = Path.GetFullPath(DataFolder ?? SdlHost.UserDataFolder() ?? "dunko-data");
        try
        {
            using var folderLock = LockFolder(folder);
            return Play(folder) ? 0 : 1;
        }
        catch (DataFolderInUseException error)
        {
            Console.Error.WriteLine($"Dunko cannot start. {error.Message}");
            SystemDialog.ShowError("Dunko cannot start", error.Message);
            return 1;
        }
        catch (Exception error) when (error is DisplayException or ContentException)
        {
            Console.Error.WriteLine($"Dunko cannot run. {error.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The lock comes before anything that reads or writes the folder. A folder that takes no lock file, being read-only, still
    /// lets the game start, as it can do no harm there; the game then says itself that it cannot save.
    /// </summary>
    private static DataFolderLock? LockFolder(string folder)
    {
        try
        {
            return DataFolderLock.Take(folder);
        }
        catch (Exception error) when (error is not DataFolderInUseException && error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder takes no lock, so nothing keeps a second copy of the game off it: {error.Message}");
            return null;
        }
    }

    /// <summary>Ctrl+C and a request to end are an ordinary quit, so that the game can save.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Asked a second time, the process ends at once.
        context.Cancel = !Runtime.QuitRequested;
        Runtime.Quit();
    });

    /// <summary>False when broken content ended the game; the log has then said where.</summary>
    private bool Play(string folder)
    {
        // Opening the window is mostly the display driver's work, and booting and launching mostly the game's: each takes
        // about a tenth of a second, so the game does the second on a spare thread meanwhile. Nothing else runs until both
        // are done.
        var launching = SpareThread.Run("Launch", () =>
        {
            Boot(folder);
            DunkoGame.Launch();
        });
        try
        {
            using var window = new GameWindow("Dunko");
            using var audio = SdlAudio.Open();
            launching.GetAwaiter().GetResult();
            GiveIcon(window);
            using var loop = new GameLoop(window);
            using var interrupt = QuitOn(PosixSignal.SIGINT);
            using var terminate = QuitOn(PosixSignal.SIGTERM);
            loop.Run();
            return !Runtime.HasGivenUp;
        }
        finally
        {
            // A window that would not open leaves the launch to end before the game is shut down.
            launching.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            Runtime.Shutdown();
        }
    }

    /// <summary>A window without its icon is still a game, so missing art only goes to the log here.</summary>
    private static void GiveIcon(GameWindow window)
    {
        try
        {
            window.SetIcon(SpritePixels.Square(Art.Sprite(DunkoGame.Icon), IconSize), IconSize);
        }
        catch (ContentException error)
        {
            Log.Warning($"The window keeps the system's icon: {error.Message}");
        }
    }

    private void Boot(string folder)
    {
        DunkoGame.Boot(new RuntimeOptions
        {
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
            DataFolder = folder,
            Host = new SdlHost(),
            Seed = Random.Shared.Next(),
            Strict = false,
            Console = Console.Error,
        });
        Inputs.MouseIsTouch = MouseIsTouch;
        LaunchOptions.Party = Party;
        LaunchOptions.DeepLink = DeepLink;
    }
}
