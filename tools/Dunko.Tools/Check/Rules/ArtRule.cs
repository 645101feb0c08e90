namespace Dunko.Tools;

/// <summary>Every SVG file can be read, including those that only code refers to, and the window's icon is there.</summary>
public sealed class ArtRule : IContentRule
{
    public void CheckOnce(CheckReport report)
    {
        string folder = Resources.FilePath("Art");
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            report.FilesChecked++;
            report.Try($"Art/{path}.svg", () => Art.Parts(path));
        }

        report.Try($"Art/{DunkoGame.Icon}", () => Art.Sprite(DunkoGame.Icon));
    }
}
