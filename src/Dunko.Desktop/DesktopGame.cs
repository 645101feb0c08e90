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
        try
        {
            return Play() ? 0 : 1;
        }
        catch (Exception error) when (error is DisplayException or ContentException)
        {
            Console.Error.WriteLine($"Dunko cannot run. {error.Message}");
            return 1;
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
    private bool Play()
    {
        using var window = new GameWindow("Dunko");
        using var audio = SdlAudio.Open();
        try
        {
            Boot();
            GiveIcon(window);
            using var loop = new GameLoop(window);
            using var interrupt = QuitOn(PosixSignal.SIGINT);
            using var terminate = QuitOn(PosixSignal.SIGTERM);
            DunkoGame.Launch();
            loop.Run();
            return !Runtime.HasGivenUp;
        }
        finally
        {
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

    private void Boot()
    {
        DunkoGame.Boot(new RuntimeOptions
        {
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
            DataFolder = Path.GetFullPath(DataFolder ?? SdlHost.UserDataFolder() ?? "dunko-data"),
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
