namespace Dunko.Engine.Storage;

/// <summary>
/// A file of the data folder kept with a copy as new as it, so that it survives a crash at any moment and damage to the file
/// itself: a damaged file is set aside for the copy, and one that cannot be read at all is never saved over in that run,
/// since saving would replace what nobody has seen. What goes wrong is logged once and raised for the player's banner.
/// </summary>
public sealed class KeptFile
{
    public const string BackupSuffix = ".bak";
    public const string DamagedSuffix = ".damaged";

    private static readonly Lock raisedLock = new();
    private static readonly Dictionary<string, StoreProblem> raised = [];

    private readonly HashSet<StoreProblem> reported = [];
    private bool isReadOnly;

    static KeptFile() => Statics.OnReset(() =>
    {
        lock (raisedLock)
            raised.Clear();
    });

    /// <param name="path">The file; its copy is beside it.</param>
    /// <param name="subject">A short name of what it keeps, as "progress", by which the banner knows it.</param>
    /// <param name="words">What it keeps, in the log's words, as "progress and settings".</param>
    public KeptFile(string path, string subject, string words)
    {
        Path = path;
        Subject = subject;
        Words = words;
        if (Directory.Exists(path))
            Report(StoreProblem.CannotSave, $"{Capital} cannot be saved: {path} is a folder.");
        if (File.Exists(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))))
            Report(StoreProblem.CannotSave, $"{Capital} cannot be saved: {System.IO.Path.GetDirectoryName(path)} is a file.");
    }

    public string Path { get; }

    public string Subject { get; }

    public string Words { get; }

    /// <summary>The worst that has gone wrong so far.</summary>
    public StoreProblem Problem { get; private set; }

    /// <summary>A damaged file was set aside: what was read in its place should be written back.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>The worst problem of each subject in this run, for the banner.</summary>
    public static StoreProblem Raised(string subject)
    {
        lock (raisedLock)
            return raised.GetValueOrDefault(subject);
    }

    /// <summary>
    /// The file, or else its copy, as <paramref name="parse"/> reads it; null when neither holds anything. The parser throws a
    /// <see cref="System.Text.Json.JsonException"/> for a damaged file.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        var read = Read(Path, parse) ?? Read(Path + BackupSuffix, parse);
        if (read == null && WasDamaged && !isReadOnly)
            Report(StoreProblem.Lost, $"Every copy of the {Words} was damaged; they start afresh.");
        return read;
    }

    /// <summary>Writes the file and its copy, unless the file could not be read; false when nothing could be kept.</summary>
    public bool Write(byte[] bytes)
    {
        if (isReadOnly)
            return false;

        // Each is written even when the other cannot be, so that the next start finds the contents in whichever is whole.
        var failure = Write(Path, bytes);
        failure = Write(Path + BackupSuffix, bytes) ?? failure;
        if (failure != null)
            Report(StoreProblem.CannotSave, $"{Capital} cannot be saved: {failure.Message}");
        return failure == null;
    }

    private string Capital => char.ToUpperInvariant(Words[0]) + Words[1..];

    private static Exception? Write(string file, byte[] bytes)
    {
        try
        {
            PrivateFile.Write(file, bytes);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    private T? Read<T>(string file, Func<byte[], T> parse) where T : class
    {
        try
        {
            return DataFile.Read(file) is { } bytes ? ParseOrSetAside(file, bytes, parse) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isReadOnly = true;
            Report(StoreProblem.ReadOnly, $"The {Words} are not saved in this run, so as not to replace them: "
                + exception.Message);
            return null;
        }
    }

    private T? ParseOrSetAside<T>(string file, byte[] bytes, Func<byte[], T> parse) where T : class
    {
        try
        {
            return parse(bytes);
        }
        catch (System.Text.Json.JsonException)
        {
            File.Move(file, file + DamagedSuffix, overwrite: true);
            Log.Error($"{file} is damaged and has been set aside as {System.IO.Path.GetFileName(file)}{DamagedSuffix}.");
            WasDamaged = true;
            return null;
        }
    }

    /// <summary>Each kind of problem is logged once: a file that cannot be saved fails at every save.</summary>
    private void Report(StoreProblem problem, string message)
    {
        lock (reported)
        {
            if (!reported.Add(problem))
                return;
            Problem = (StoreProblem)Math.Max((int)Problem, (int)problem);
        }

        Log.Error(message);
        lock (raisedLock)
            raised[Subject] = (StoreProblem)Math.Max((int)raised.GetValueOrDefault(Subject), (int)problem);
    }
}
