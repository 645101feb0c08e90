using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dunko.Tools;

/// <summary>
/// Runs the bench as players run the game: the tool published as the game is, self-contained and compiled ahead of time,
/// with the same runtime settings, and started from its own folder, without the SDK. Its figures are printed as its own.
/// </summary>
public static class PublishedBench
{
    /// <summary>Inside the checkout, where the published tool still finds the content; ignored by git.</summary>
    public static string Folder => Path.Combine(Repository.Root, "out", "bench");

    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(10);

    // Built apart, so that publishing does not write over the build that is running this.
    private static string BuildFolder => Path.Combine(Repository.Root, "out", "bench-build");

    /// <returns>The published bench's exit code.</returns>
    public static int Run(IEnumerable<string> arguments)
    {
        var project = Path.Combine(Repository.Root, "tools", "Dunko.Tools");
        // No build server is left running beside the bench: an idle one still wakes now and then, and it shares the machine.
        int published = Start("dotnet", "publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "--artifacts-path", BuildFolder, "-o", Folder, "--verbosity", "quiet",
            "-nodeReuse:false", "-p:UseSharedCompilation=false");
        if (published != 0)
        {
            Console.Error.WriteLine("The tool could not be published.");
            return published;
        }

        // Publishing after a change compiles every assembly ahead on every core for a minute; the build is measured after a
        // bare window's run instead. The machine is given a moment to settle, so that both are measured on one as quiet.
        Thread.Sleep(SettlingTime);
        return Start(Path.Combine(Folder, "Dunko.Tools"), ["bench", .. arguments]);
    }

    private static int Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { UseShellExecute = false };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        process.WaitForExit();
        return process.ExitCode;
    }
}
