/*
 * Starts a program, waits for it and returns what it printed, or throws with that text if its exit
 * code is not 0.
 */
using System.Diagnostics;

namespace Dunko.Sounds;

/// <summary>Runs the outside programs that render and encode.</summary>
internal static class Shell
{
    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read before waiting: a program blocked on a full pipe would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} failed: {output}");
    }
}
