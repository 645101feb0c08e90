using System.Text;

namespace Dunko.Game.Platform;

/// <summary>Opens a file of the data folder for appending, readable by its owner only, as the rest of the folder is.</summary>
public static class PrivateAppend
{
    public static StreamWriter Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        DataFile.RequirePlain(path);
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new StreamWriter(path, Encoding.UTF8, options);
    }
}
