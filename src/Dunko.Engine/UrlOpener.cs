using System.ComponentModel;
using System.Diagnostics;

namespace Dunko.Engine;

/// <summary>
/// Opens an address with a program of the system, started with its arguments and never through a shell. Its start says
/// nothing (it starts as well with no browser to hand the page to), so the answer waits for its exit, off the frame.
/// </summary>
public static class UrlOpener
{
    /// <summary>True once the program has exited well; false when it failed or could not start.</summary>
    public static Task<bool> Run(IReadOnlyList<string> command, string url)
    {
        var start = new ProcessStartInfo(command[0]) { UseShellExecute = false };
        foreach (string argument in command.Skip(1))
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add(url);
        try
        {
            return Process.Start(start) is { } process ? Exited(process, command[0]) : Task.FromResult(false);
        }
        catch (Win32Exception error)
        {
            Log.Error($"{command[0]} cannot be started to open a page: {error.Message}");
            return Task.FromResult(false);
        }
    }

    private static async Task<bool> Exited(Process process, string program)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode == 0)
                return true;
            Log.Error($"{program} could not open a page (exit code {process.ExitCode}).");
            return false;
        }
    }
}
