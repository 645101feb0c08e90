using System.Runtime.InteropServices;

namespace Dunko.Engine.Storage;

/// <summary>
/// Reads the files of the data folder, where anything may stand in a file's place: a pipe that never answers, a link to a
/// device without end. Only plain files are read, and only up to a size that no file of the game comes near.
/// </summary>
public static class DataFile
{
    public const int MaxBytes = 16 << 20;

    private const int FollowLinks = 0;
    private const int AtWorkingFolder = -100;
    private const uint WantType = 1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int PlainFile = 0x8000;

    /// <summary>
    /// The bytes of the file, or null when there is none; an <see cref="IOException"/> for what is no plain file or too large.
    /// </summary>
    public static byte[]? Read(string path, int maxBytes = MaxBytes)
    {
        if (!File.Exists(path))
            return null;
        RequirePlain(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + read > maxBytes)
                throw new IOException($"{path} is larger than {maxBytes / (1 << 20)} MB, more than the game ever writes.");
            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    /// <summary>The text of the file, read as <see cref="File.ReadAllText(string)"/> reads one: a byte-order mark goes.</summary>
    public static string? ReadText(string path)
    {
        if (Read(path) is not { } bytes)
            return null;
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Throws an <see cref="IOException"/> when something that is no plain file stands at the path: opening a pipe can wait
    /// for ever.
    /// </summary>
    public static void RequirePlain(string path)
    {
        if (File.Exists(path) && !IsPlain(path))
            throw new IOException($"{path} is not an ordinary file.");
    }

    private static bool IsPlain(string path)
    {
        if (OperatingSystem.IsWindows())
            return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        if (!OperatingSystem.IsLinux())
            return true;

        // The layout of statx is the same on every Linux; a C library without it leaves the size limit alone on guard.
        var status = new byte[256];
        try
        {
            if (Statx(AtWorkingFolder, path, FollowLinks, WantType, status) != 0)
                return false;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return true;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == PlainFile;
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
