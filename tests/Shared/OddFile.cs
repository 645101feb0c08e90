using System.Diagnostics;

namespace Dunko;

/// <summary>
/// Things that stand where a file of the data folder should be. Opening a pipe waits for the other end, so a pipe comes with
/// an other end that turns up after a while, and then every second: a game that hangs on it goes on, and the test fails
/// instead of hanging.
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
                rescue = new Timer(_ => Rescue(path), null, Patience, TimeSpan.FromSeconds(1));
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

    /// <summary>Whether something opened the pipe, to read or to write, and waited for it.</summary>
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
        // Opened both ways, a pipe meets whoever waits at the other end, whichever end that is.
        WasWaitedOn = true;
        using var both = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
    }
}
