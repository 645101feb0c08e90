using System.Diagnostics;

namespace Dunko;

/// <summary>
/// Things that stand where a file of the data folder should be. Opening a pipe to read waits for a writer, so a pipe comes
/// with a writer that turns up after a while: a game that hangs on it then goes on, and the test fails instead of hanging.
/// </summary>
public sealed class OddFile : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Timer? rescue;

    private OddFile(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                Run("mkfifo", path);
                rescue = new Timer(_ => Rescue(path), null, Patience, Timeout.InfiniteTimeSpan);
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentException($"No odd file of the kind {kind}.");
        }
    }

    /// <summary>Whether something opened the pipe and waited for it.</summary>
    public bool WasWaitedOn { get; private set; }

    /// <summary>A pipe, a link to an endless device, or a folder in place of the file.</summary>
    public static OddFile At(string path, string kind) => new(path, kind);

    public void Dispose() => rescue?.Dispose();

    private static void Run(string program, string argument)
    {
        using var process = Process.Start(program, [argument]);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {argument} failed.");
    }

    private void Rescue(string path)
    {
        WasWaitedOn = true;
        using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
    }
}
