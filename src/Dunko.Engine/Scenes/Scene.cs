namespace Dunko.Engine.Scenes;

/// <summary>Root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>A copy, so the caller may re-parent them while going through it.</summary>
    public List<GameObject> Roots => RootList.ConvertAll(root => root.GameObject);

    /// <summary>The live list, in drawing order.</summary>
    public IReadOnlyList<Transform> RootTransforms => RootList;

    internal List<Transform> RootList { get; } = [];

    internal void DestroyRoots()
    {
        while (RootList.Count > 0)
            RootList[0].GameObject.DestroyNow();
    }
}
