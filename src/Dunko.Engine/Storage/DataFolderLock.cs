namespace Dunko.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using, where each would write over the other's files: an
/// exclusive lock of the system on a file in the folder, held for the run. The system lets go when the process ends, however it
/// ends, so the file that a crashed run leaves behind keeps nobody out.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "dunko.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Takes the lock, making the folder if there is none. Throws a <see cref="DataFolderInUseException"/> while another
    /// process holds it, and an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot be had.
    /// </summary>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // Opening a pipe put in the file's place would wait for ever.
        DataFile.RequirePlain(path);
        try
        {
            return new DataFolderLock(new FileStream(path, options));
        }
        catch (IOException error) when (File.Exists(path) && error.GetType() == typeof(IOException))
        {
            throw new DataFolderInUseException(folder, error);
        }
    }

    public void Dispose() => file.Dispose();
}

/// <summary>Another copy of the game is using the data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"Another copy of Dunko is using its data folder, {folder}. Close that one first.", inner);
