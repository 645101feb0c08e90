/*
 * Goes through all content paths, builds each file in the way its kind asks for and lets each
 * IContentRule inspect the templates. Run then calls CheckOnce on the rules, and both stages write
 * to one CheckReport. Each step runs inside Try, so an exception becomes a problem and the rest is
 * still checked.
 */
namespace Dunko.Tools;

/// <summary>Builds every authored file of the booted game and runs the rules over the results.</summary>
public sealed class ContentCheck
{
    internal const string ClipFileSuffix = ".clips";

    private readonly List<IContentRule> rules = Implementations.Of<IContentRule>();
    private readonly CheckReport report = new();

    public static CheckReport Run()
    {
        var check = new ContentCheck();
        var parts = TemplateParts.Find();
        foreach (string path in Resources.List())
        {
            check.report.FilesChecked++;
            check.report.Try(path + ".yaml", () => check.CheckFile(path, isPart: parts.Contains(path)));
        }

        foreach (var rule in check.rules)
            check.report.Try(rule.GetType().Name, () => rule.CheckOnce(check.report));
        return check.report;
    }

    private void CheckFile(string path, bool isPart)
    {
        var data = Resources.Read(path);
        // Parts and texts are only read, which still brings out errors in reading them; they are
        // not built alone.
        if (isPart || path.StartsWith(Localization.Folder + "/"))
            return;
        if (path.EndsWith(ClipFileSuffix))
            _ = new Animator { Include = [Path.ChangeExtension(path, null)] }.Library;
        else if (data.Find("type") != null)
            Resources.Load(path);
        else
            CheckTemplate(path);
    }

    private void CheckTemplate(string path)
    {
        var root = Resources.Inspect(path);
        // This inner Try lets the remaining rules run when one of them throws.
        foreach (var rule in rules)
            report.Try(path + ".yaml", () => rule.CheckTemplate(path, root, report));
    }
}
