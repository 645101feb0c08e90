namespace Dunko.Tools;

/// <summary>Finds scene objects by name, for scripts and tests.</summary>
public static class ObjectSearch
{
    /// <summary>
    /// Each part of a path such as "Card/Title" names a descendant of the one before. Active objects come first.
    /// </summary>
    public static GameObject? Find(string path)
    {
        string[] names = path.Split('/');
        var found = Everything().Where(item => item.Name == names[0]);
        foreach (string name in names[1..])
            found = found.SelectMany(item => WithDescendants(item).Skip(1)).Where(item => item.Name == name);
        return found.OrderByDescending(item => item.ActiveInHierarchy).FirstOrDefault();
    }

    private static IEnumerable<GameObject> WithDescendants(GameObject root) =>
        root.Transform.Children.SelectMany(child => WithDescendants(child.GameObject)).Prepend(root);

    private static IEnumerable<GameObject> Everything() => SceneManager.AllRoots().SelectMany(WithDescendants);
}
