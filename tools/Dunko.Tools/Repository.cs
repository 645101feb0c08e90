namespace Dunko.Tools;

/// <summary>The checkout that the tool was built in. The tool reads the content there, so an edit needs no rebuild.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Dunko.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tool only runs from inside a checkout of the game.");
    }
}
