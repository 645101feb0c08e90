/*
 * Works out template objects by laying authored maps over a copy of an existing or inherited plan.
 * With picks the starting plan, applies the rig, then applies the authored entries in order, so
 * each later layer overrides the one before. Children go through the same steps by recursion.
 * Copies are shallow: the collections are new, but the child plans in them are shared, so a child
 * must be copied or replaced in its slot, never changed in place.
 */
namespace Dunko.Engine.Content;

/// <summary>A template object with its base, rig and overrides worked out. Plans are shared and never change once made.</summary>
internal sealed class ObjectPlan
{
    public string Name { get; private set; } = "";

    /// <summary>The object's own fields, such as its position.</summary>
    public OrderedDictionary<string, DataNode> Fields { get; private init; } = [];

    public OrderedDictionary<Type, MapNode> Components { get; private init; } = [];

    public List<ObjectPlan> Children { get; private init; } = [];

    public ObjectPlan Named(string name)
    {
        var copy = Copy();
        copy.Name = name;
        return copy;
    }

    /// <summary>A new plan: this one with the authored object laid over it.</summary>
    public ObjectPlan With(MapNode authored)
    {
        // A base takes the place of everything in this plan except its name, which is put back
        // over the base's own; an authored name entry can still change it below.
        var plan = authored.Find("base") is { } basePath ? Inherit(basePath, authored.Find("with")?.AsMap).Named(Name) : Copy();
        if (authored.Find("rig") is { } rig)
            plan.AddRig(rig);

        foreach (var (key, value) in authored.Entries)
            plan.Apply(key, value);
        // Plans are kept for as long as the content, so they keep no room to grow.
        plan.Fields.TrimExcess();
        plan.Components.TrimExcess();
        plan.Children.TrimExcess();
        return plan;
    }

    private static ObjectPlan Inherit(DataNode path, MapNode? arguments) => Resources.Plan(Template.FromContent(path).Path, arguments);

    private ObjectPlan Copy() => new() { Name = Name, Fields = new(Fields), Components = new(Components), Children = [.. Children] };

    private void Apply(string key, DataNode value)
    {
        switch (key)
        {
            // With and the filling of parameters have already dealt with these; the default case
            // would store them as fields.
            case "base" or "with" or "params" or "rig":
                break;
            case "name":
                Name = value.Text;
                break;
            case "components":
                foreach (var name in value.AsList)
                    AddComponent(name.Text, new MapNode(name.File, name.Line));
                break;
            case "children":
                AddChildren(value);
                break;
            // A leading ASCII capital marks a component, so "Image" is one while "position" is a
            // field.
            case [>= 'A' and <= 'Z', ..]:
                AddComponent(key, value.AsMap);
                break;
            default:
                Fields[key] = value;
                break;
        }
    }

    private void AddComponent(string name, MapNode fields)
    {
        var type = ContentTypes.Component(name, fields);
        Components[type] = Components.TryGetValue(type, out var inherited) ? inherited.MergedWith(fields) : fields;
    }

    private void AddChildren(DataNode children)
    {
        if (children is ListNode list)
        {
            // The list form only appends. A child with base "Birds/red" starts out named "red",
            // and one without a base has an empty name until its own name entry is applied.
            foreach (var child in list.Items.Select(item => item.AsMap))
                Children.Add(new ObjectPlan { Name = Path.GetFileName(child.Find("base")?.Text ?? "") }.With(child));
            return;
        }

        // The map form addresses children by name: "body/wing" amends the child "wing" inside
        // "body".
        foreach (var (path, child) in children.AsMap.Entries)
            AmendChild(path.Split('/'), child.AsMap);
    }

    private void AmendChild(ReadOnlySpan<string> path, MapNode authored)
    {
        var name = path[0];
        // Where siblings share a name, the first is amended.
        var index = Children.FindIndex(child => child.Name == name);
        if (path.Length > 1)
        {
            if (index < 0)
                throw authored.Error($"there is no child '{name}'");

            // The plan this one was copied from may still hold the same child, so it is copied
            // before its list of children changes.
            Children[index] = Children[index].Copy();
            Children[index].AmendChild(path[1..], authored);
        }
        else if (index < 0)
        {
            // Only the last step of a path may create a child; a missing one further up is an
            // error.
            Children.Add(new ObjectPlan { Name = name }.With(authored));
        }
        else
        {
            Children[index] = Children[index].With(authored);
        }
    }

    private void AddRig(DataNode path)
    {
        var rig = RigPlan.Read(path);
        foreach (var (key, value) in rig.Entries)
            Apply(key, value);
    }
}
