namespace Dunko.Engine.Scenes;

public sealed partial class Transform
{
    private Scene rootScene = SceneManager.Active;

    internal Transform(GameObject owner, Transform? parent)
    {
        GameObject = owner;
        Transform = this;
        Parent = parent;
        Siblings.Add(this);
    }

    public Transform? Parent { get; private set; }

    /// <summary>Later children are drawn over earlier ones.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    public string Path => Parent is null ? GameObject.Name : $"{Parent.Path}/{GameObject.Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    internal Scene Scene => Parent?.Scene ?? rootScene;

    private List<Transform> Siblings => Parent?.ChildList ?? rootScene.RootList;

    public Transform GetChild(int index) => ChildList[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes the given children the first ones, in that order.</summary>
    public void MoveToFront(List<Transform> childrenInOrder)
    {
        for (var i = 0; i < childrenInOrder.Count; i++)
        {
            if (ChildList[i] != childrenInOrder[i])
                childrenInOrder[i].SiblingIndex = i;
        }
    }

    /// <summary>Follows child names, "." and "..", separated by "/". Inactive objects count.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
        {
            found = step switch
            {
                "." => found,
                ".." => found?.Parent,
                _ => found?.ChildList.Find(child => child.GameObject.Name == step),
            };
        }
        return found;
    }

    /// <summary>The first object of that name anywhere below. Inactive objects count.</summary>
    public Transform? FindDescendant(string name) => Descendants().FirstOrDefault(below => below.GameObject.Name == name);

    /// <summary>Everything below, depth-first. Inactive objects count.</summary>
    public IEnumerable<Transform> Descendants()
    {
        // One stack for the whole walk: an iterator for every object would be most of what a match allocates.
        var pending = new Stack<Transform>();
        pending.Push(this);
        while (pending.TryPop(out var next))
        {
            if (next != this)
                yield return next;
            for (int i = next.ChildCount - 1; i >= 0; i--)
                pending.Push(next.GetChild(i));
        }
    }

    /// <summary>Appends the object to its new parent's children; setting the same parent again changes nothing.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent != Parent && !IsDestroyed)
            Move(parent, Scene, keepWorld);
    }

    public override string ToString() => Path;

    internal void MakeRootOf(Scene scene) => Move(null, scene, keepWorld: true);

    internal void Detach() => Siblings.Remove(this);

    /// <summary>Changes the parent and nothing else: no hook runs.</summary>
    internal void Relink(Transform? parent, Scene scene)
    {
        Detach();
        Parent = parent;
        rootScene = scene;
        Siblings.Add(this);
    }

    private static float Ratio(float value, float divisor) => divisor == 0 ? value : value / divisor;

    private void Move(Transform? parent, Scene scene, bool keepWorld)
    {
        var (position, scale, rotation) = (Position, WorldScale, WorldRotation);
        Relink(parent, scene);
        if (keepWorld)
        {
            var parentScale = parent?.WorldScale ?? Vector2.One;
            LocalScale = new Vector2(Ratio(scale.X, parentScale.X), Ratio(scale.Y, parentScale.Y));
            Rotation = rotation - (parent?.WorldRotation ?? 0);
            Position = position;
        }
        GameObject.RefreshActivity();
    }
}
