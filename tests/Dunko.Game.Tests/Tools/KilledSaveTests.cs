using System.Diagnostics;
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class KilledSaveTests : IDisposable
{
    private const int Kills = 20;

    private const string SaveForEver = """
        call Prefs.SetString("padding", Prefs.GetString("padding", "").PadRight(200000))
        repeat 2 call Prefs.SetInt("saves", Prefs.GetInt("saves") + 1); call Prefs.Save()
        print Prefs.GetInt("saves")
        repeat 1000000 call Prefs.SetInt("saves", Prefs.GetInt("saves") + 1); call Prefs.Save()
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("dunko-").FullName;

    [Fact]
    public void Killing_the_game_while_it_saves_never_loses_the_store()
    {
        string script = Path.Combine(folder, "save.play");
        File.WriteAllText(script, SaveForEver);

        for (int kill = 0; kill < Kills; kill++)
        {
            int saved = SaveUntilKilled(script, afterMilliseconds: kill);

            var store = new PrefsStore(Path.Combine(folder, Prefs.FileName));
            Assert.InRange((int)store.Get("saves")!, saved, int.MaxValue);
            Assert.Empty(Directory.GetFiles(folder, "*" + PrefsStore.DamagedSuffix));
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Returns a count that the process is known to have saved.</summary>
    private int SaveUntilKilled(string script, int afterMilliseconds)
    {
        string[] arguments = [typeof(GameDriver).Assembly.Location, "play", script, "--data", folder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? printed = game.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        game.Kill();
        game.WaitForExit();
        return int.Parse(printed!.Split(": ")[^1]);
    }
}
