namespace Dunko.Tools;

/// <summary>Every clip track has a child to move, and every clip event a method to receive it.</summary>
public sealed class ClipRule : IContentRule
{
    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        foreach (var player in root.GetComponentsInChildren<ClipPlayer>(includeInactive: true))
            report.Try(path + ".yaml", player.Verify);
    }
}
