namespace Dunko.Tools;

/// <summary>The dart has a flight clip for every shooter and way, named as <see cref="Dart"/> puts them together.</summary>
public sealed class DartClipRule : IContentRule
{
    private static readonly string[] Ways = ["horizontal", "up", "down"];

    private static readonly string[] Forms =
        ["{0}", "turret_{0}", "turret_{0}_robot", "turret_{0}_rock", "turret_{0}_ice", "turret_big_{0}", "turret_big_{0}_robot"];

    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        foreach (var dart in root.GetComponentsInChildren<Dart>(includeInactive: true))
        {
            var animator = dart.GetComponentInChildren<Animator>(includeInactive: true);
            string[] clips = ["idle", .. Forms.SelectMany(form => Ways.Select(way => string.Format(form, way)))];
            foreach (string clip in clips)
                ClipContract.Check(dart, animator, clip, report);
        }
    }
}
