using System.Diagnostics;
using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>Two copies of the game on one data folder: the second says so and stops before it touches anything.</summary>
public sealed class SecondCopyTests : IDisposable
{
    private const string Settings = """{ "language": "de" }""";

    private readonly string folder = Directory.CreateTempSubdirectory("dunko-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_executable_refuses_a_folder_in_use_and_leaves_it_as_it_was()
    {
        File.WriteAllText(Path.Combine(folder, Prefs.FileName), Settings);
        using var first = DataFolderLock.Take(folder);

        var (exitCode, errors) = StartGame();

        Assert.Equal(1, exitCode);
        Assert.Contains($"Another copy of Dunko is using its data folder, {folder}.", errors, StringComparison.Ordinal);
        Assert.Equal([DataFolderLock.FileName, Prefs.FileName], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(Settings, File.ReadAllText(Path.Combine(folder, Prefs.FileName)));
    }

    [Fact]
    public void The_lock_is_one_at_a_time_and_a_crashed_holder_leaves_it_free()
    {
        using (DataFolderLock.Take(folder))
            Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(folder));

        // Another process holds the file's lock, and dies without a word.
        string file = Path.Combine(folder, DataFolderLock.FileName);
        using var holder = Process.Start("flock", [file, "sleep", "60"]);
        Assert.True(SpinWait.SpinUntil(() => !CanTake(), TimeSpan.FromSeconds(10)), "the other process never took the lock");
        holder.Kill(entireProcessTree: true);
        holder.WaitForExit();

        // The system may take a moment to end the holder's child, which shares the lock.
        Assert.True(File.Exists(file));
        Assert.True(SpinWait.SpinUntil(CanTake, TimeSpan.FromSeconds(10)), "the lock outlived its holder");
    }

    [Fact]
    public void A_pipe_in_place_of_the_lock_file_is_refused_at_once()
    {
        using var odd = OddFile.At(Path.Combine(folder, DataFolderLock.FileName), "pipe");

        Assert.Throws<IOException>(() => DataFolderLock.Take(folder).Dispose());
        Assert.False(odd.WasWaitedOn);
    }

    private bool CanTake()
    {
        try
        {
            DataFolderLock.Take(folder).Dispose();
            return true;
        }
        catch (DataFolderInUseException)
        {
            return false;
        }
    }

    /// <summary>The built executable, as a player would start it, with no display: the refusal comes before any window.</summary>
    private (int ExitCode, string Errors) StartGame()
    {
        var build = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string game = Path.Combine(Repository.Root, "src", "Dunko.Desktop", "bin", build.Parent!.Name, build.Name, "Dunko.dll");
        var start = new ProcessStartInfo("dotnet", [game, "--data", folder]) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(30_000), "the second copy did not stop");
        return (process.ExitCode, errors);
    }
}
