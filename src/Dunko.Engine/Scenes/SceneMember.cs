namespace Dunko.Engine.Scenes;

/// <summary>
/// An object, its transform or one of its components: any of them can start a search.
/// Searches go depth-first in sibling order, include the object itself and skip inactive objects unless asked.
/// </summary>
public abstract class SceneMember
{
    public GameObject GameObject { get; private protected set; } = null!;
    public Transform Transform { get; private protected set; } = null!;

    internal bool IsDestroyed { get; set; }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in GameObject.ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.GameObject.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Adds to a list that the caller keeps, for searches that run every frame.</summary>
    public void CollectComponents<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in GameObject.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.GameObject.ActiveSelf)
                child.CollectComponents(found, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.GetComponentInParent<T>();

    public T Require<T>() where T : class => GetComponent<T>() ?? throw Missing<T>("on");

    public T RequireInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentInChildren<T>(includeInactive) ?? throw Missing<T>("under");

    public T RequireInParent<T>() where T : class => GetComponentInParent<T>() ?? throw Missing<T>("above");

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} '{Transform.Path}'.");
}
