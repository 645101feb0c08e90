/*
 * Starts the game as a separate process that saves without pause, kills it after a slightly
 * different delay each time, and then opens the stores it left behind. Every round uses the same
 * data folder, so the save count and the account book carry over from one kill to the next. The
 * process prints its count once it has saved, which gives the test a lower bound to hold the store
 * to. Drafts found after the kills show whether writes were really interrupted; without them the
 * test would prove nothing.
 */
using System.Diagnostics;
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class KilledSaveTests : IDisposable
{
    private const int Kills = 20;

    // Both stores are made large, so that most kills land inside a write.
    private const string SaveForEver = """
        let padding = "".PadRight(200000)
        call Prefs.SetString("padding", padding)
        let book = LocalAccountBook.Open(Runtime.DataFolder)
        set book.accounts[0].email = padding
        repeat 2 call Prefs.SetInt("saves", Prefs.GetInt("saves") + 1); call Prefs.Save(); call book.Save()
        print Prefs.GetInt("saves")
        repeat 1000000 call Prefs.SetInt("saves", Prefs.GetInt("saves") + 1); call Prefs.Save(); call book.Save()
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("dunko-").FullName;

    [Fact]
    public void Killing_the_game_while_it_saves_never_loses_a_store()
    {
        string script = Path.Combine(folder, "save.play");
        File.WriteAllText(script, SaveForEver);
        // Read before the first kill, this token is the value that must come back unchanged after
        // each one.
        string profile = LocalAccountBook.Open(folder).profileRefreshToken;
        var cutShort = new HashSet<string>();

        for (int kill = 0; kill < Kills; kill++)
        {
            // The round number is also the delay, so the kills fall 0 to 19 ms after the count is
            // printed and hit different moments of a save.
            int saved = SaveUntilKilled(script, afterMilliseconds: kill);
            cutShort.UnionWith(Directory.GetFiles(folder, "*.tmp").Select(Path.GetFileName)!);

            var store = new PrefsStore(Path.Combine(folder, Prefs.FileName));
            // The process goes on saving after it prints, so the stored count may be higher than
            // the printed one but must not be lower.
            Assert.InRange((int)store.Get("saves")!, saved, int.MaxValue);
            Assert.Equal(profile, LocalAccountBook.Open(folder).profileRefreshToken);
            Assert.Empty(Directory.GetFiles(folder, "*" + PrefsStore.DamagedSuffix));
        }

        // A draft left behind shows that a kill came in the middle of writing that file.
        Assert.Contains(LocalAccountBook.FileName + ".tmp", cutShort);
        Assert.Contains(cutShort, draft => draft.StartsWith(Prefs.FileName, StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Returns a count that the process is known to have saved.</summary>
    private int SaveUntilKilled(string script, int afterMilliseconds)
    {
        // The assembly that holds GameDriver is itself run by dotnet, with the play command and
        // the shared data folder.
        string[] arguments = [typeof(GameDriver).Assembly.Location, "play", script, "--data", folder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Blocks until the script prints, which it does only after its first saves, so even a
        // delay of 0 ms kills a process that has already stored something.
        string? printed = game.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        game.Kill();
        // Kill only asks for the end; the files may be read once the process is really gone.
        game.WaitForExit();
        // The count is whatever follows the last colon and space of the printed line.
        return int.Parse(printed!.Split(": ")[^1]);
    }
}
