namespace Dunko.Engine.Scenes;

/// <summary>A named node of a scene. What it does comes from its components.</summary>
public sealed class GameObject : SceneMember
{
    /// <summary>Without a parent, the object becomes a root of the active scene.</summary>
    public GameObject(string name, Transform? parent = null) : this(name, parent, activeSelf: true) => RefreshActivity();

    /// <summary>The object stays asleep, with no hook run, until <see cref="RefreshActivity"/> reaches it.</summary>
    internal GameObject(string name, Transform? parent, bool activeSelf)
    {
        Name = name;
        ActiveSelf = activeSelf;
        GameObject = this;
        Transform = new Transform(this, parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public bool ActiveSelf { get; private set; }
    public bool ActiveInHierarchy { get; private set; }
    public Scene Scene => Transform.Scene;
    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    public static GameObject? Find(string name) =>
        ActiveRoots().Select(root => FindActive(root, name)).FirstOrDefault(found => found is not null);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class => FindComponents<T>(includeInactive).FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in includeInactive ? SceneManager.AllRoots() : ActiveRoots())
            root.CollectComponents(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        component.SyncActivity();
        return component;
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Makes the object a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes() => Transform.MakeRootOf(SceneManager.Persistent);

    public override string ToString() => Transform.Path;

    /// <summary>The whole branch changes before the first hook runs, so that a hook finds its children active too.</summary>
    internal void RefreshActivity()
    {
        if (UpdateActiveFlags())
            SyncComponents();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        TearDown();
        Transform.Detach();
    }

    private static IEnumerable<GameObject> ActiveRoots() => SceneManager.AllRoots().Where(root => root.ActiveSelf);

    private static GameObject? FindActive(GameObject candidate, string name)
    {
        if (!candidate.ActiveSelf)
            return null;

        return candidate.Name == name
            ? candidate
            : candidate.Transform.ChildList.Select(child => FindActive(child.GameObject, name)).FirstOrDefault(found => found is not null);
    }

    private bool UpdateActiveFlags()
    {
        var active = ActiveSelf && !IsDestroyed && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in Transform.ChildList)
            child.GameObject.UpdateActiveFlags();
        return true;
    }

    private void SyncComponents()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].SyncActivity();

        // A hook may move a child away or reorder the children; visiting one twice is harmless, missing one is not.
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.GameObject.SyncComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void TearDown()
    {
        foreach (var component in ComponentList.ToArray())
            component.TearDown();
        foreach (var child in Transform.ChildList.ToArray())
            child.GameObject.TearDown();
        IsDestroyed = Transform.IsDestroyed = true;
    }
}
