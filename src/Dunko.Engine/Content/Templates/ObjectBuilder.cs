/*
 * Builds the object tree that a plan describes, in two passes. Populate sets each object's own
 * fields, attaches its components and recurs into the children, while it collects the components
 * with their authored fields. BuildAsleep binds those fields only when the whole tree stands.
 * Waking the result is left to the caller, as Resources.Instantiate does with RefreshActivity.
 */
namespace Dunko.Engine.Content;

/// <summary>Turns a plan into scene objects.</summary>
internal static class ObjectBuilder
{
    /// <summary>No hook has run on the result yet. A plan that fails leaves nothing behind.</summary>
    public static GameObject BuildAsleep(ObjectPlan plan, Transform? parent)
    {
        var root = Create(plan, parent);
        try
        {
            // Fields come second because they may refer to any object of the template.
            List<(Component Component, MapNode Fields)> components = [];
            Populate(root, plan, components);
            // The root bounds the search for references, so a template can't bind to objects
            // outside itself.
            foreach (var (component, fields) in components)
                new Binder(component.Transform, root.Transform).Fill(component, fields);
            return root;
        }
        catch
        {
            // Children are created under their parents, so all that was built so far hangs from
            // this root.
            root.DestroyNow();
            throw;
        }
    }

    /// <summary>
    /// The constructor needs the active state, so it is read here and not in SetField; without the
    /// field the object is active. A bad value throws before the object exists.
    /// </summary>
    private static GameObject Create(ObjectPlan plan, Transform? parent) =>
        new(plan.Name, parent, activeSelf: !plan.Fields.TryGetValue("active", out var active) || Binder.Read<bool>(active));

    private static void Populate(GameObject target, ObjectPlan plan, List<(Component, MapNode)> components)
    {
        foreach (var (key, value) in plan.Fields)
            SetField(target, key, value);

        foreach (var (type, fields) in plan.Components)
        {
            var component = (Component)Activator.CreateInstance(type)!;
            component.Attach(target);
            component.Source = fields;
            components.Add((component, fields));
        }

        // Parents come before their children in the shared list, so their components are also
        // filled first.
        foreach (var child in plan.Children)
            Populate(Create(child, target.Transform), child, components);
    }

    private static void SetField(GameObject target, string key, DataNode value)
    {
        var transform = target.Transform;
        switch (key)
        {
            // Create has already used this field; without the case it would be rejected as
            // unknown.
            case "active": break;
            case "tag": target.Tag = value.Text; break;
            case "position": transform.AnchoredPosition = Binder.Read<Vector2>(value); break;
            case "size": transform.SizeDelta = Binder.Read<Vector2>(value); break;
            case "scale": transform.LocalScale = Binder.Read<Vector2>(value); break;
            case "rotation": transform.Rotation = value.Number; break;
            case "alpha": transform.Opacity = value.Number; break;
            case "tint": transform.Tint = Color.FromContent(value); break;
            case "pivot": transform.Pivot = Point(value); break;
            case "anchor": (transform.AnchorMin, transform.AnchorMax) = Anchors(value); break;
            default: throw value.Error($"unknown field '{key}'");
        }
    }

    /// <summary>
    /// Four numbers are left, bottom, right and top, so [0, 0, 1, 0.5] spans the lower half of the
    /// parent. A single point serves as both corners.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Anchors(DataNode value) => value switch
    {
        ScalarNode { Value: "stretch" } => (Vector2.Zero, Vector2.One),
        ListNode { Items: [var left, var bottom, var right, var top] } => (new(left.Number, bottom.Number), new(right.Number, top.Number)),
        _ => (Point(value), Point(value)),
    };

    /// <summary>
    /// Y grows upwards, so the top is 1. A list gives the point by its coordinates instead of a
    /// name.
    /// </summary>
    private static Vector2 Point(DataNode value) => value is ListNode ? Binder.Read<Vector2>(value) : value.Text switch
    {
        "top-left" => new(0, 1),
        "top" => new(0.5f, 1),
        "top-right" => new(1, 1),
        "left" => new(0, 0.5f),
        "center" => new(0.5f, 0.5f),
        "right" => new(1, 0.5f),
        "bottom-left" => new(0, 0),
        "bottom" => new(0.5f, 0),
        "bottom-right" => new(1, 0),
        _ => throw value.Error($"'{value.Text}' is not a point of a rectangle, such as top-left"),
    };
}
