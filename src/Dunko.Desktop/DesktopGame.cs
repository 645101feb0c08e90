using Dunko.Sdl;

namespace Dunko.Desktop;

/// <summary>Wires the game to a window, the sound device and the user's data folder, and plays it.</summary>
internal sealed class DesktopGame
{
    public string? DataFolder { get; init; }

    public bool MouseIsTouch { get; init; }

    public GameMode? Party { get; init; }

    public string? DeepLink { get; init; }

    /// <summary>Returns the exit code.</summary>
    public int Run()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception error) when (error is DisplayException or ContentException)
        {
            Console.Error.WriteLine($"Dunko cannot run. {error.Message}");
            return 1;
        }
    }

    private void Play()
    {
        using var window = new GameWindow("Dunko");
        using var audio = SdlAudio.Open();
        try
        {
            Boot();
            using var loop = new GameLoop(window);
            DunkoGame.Launch();
            loop.Run();
        }
        finally
        {
            Runtime.Shutdown();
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
