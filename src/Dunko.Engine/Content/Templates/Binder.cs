/*
 * Converts data nodes into typed values and writes them into an object's members. Fill looks up
 * each name in the target's TypeShape and passes the value to Convert, which tests the special
 * types in order and leaves the rest to ToComposite; that recurs for items, entries and nested
 * fields. Scene references and actions both go through Locate, which climbs from the owner, so a
 * Binder without an owner finds no object. Unknown names, malformed values and missing objects are
 * reported on the line of the node concerned.
 */
using System.Collections;
using System.Globalization;

namespace Dunko.Engine.Content;

/// <summary>Converts authored values into fields. References are looked for from <paramref name="owner"/> out to <paramref name="root"/>.</summary>
public readonly struct Binder(Transform? owner, Transform? root = null)
{
    /// <summary>Converts a value that refers to no scene object.</summary>
    public static T Read<T>(DataNode node) => (T)new Binder(owner: null).Convert(node, typeof(T))!;

    public void Fill(object target, MapNode fields)
    {
        var shape = TypeShape.Of(target.GetType());
        foreach (var (name, value) in fields.Entries)
        {
            // A name without a member is an error, except "type" on a target that is not a
            // component: there it is the entry that chose the class.
            if (shape.Members.TryGetValue(name, out var member))
                Assign(member.Set, target, Convert(value, member.Type), value);
            else if (name != "type" || target is Component)
                throw value.Error($"{target.GetType().Name} has no field '{name}'");
        }
    }

    public object? Convert(DataNode node, Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Null is accepted only where the type can hold it: "~" makes a string or an int? null,
        // but for an int it goes on to ToSimple and fails there.
        if (node is ScalarNode { Value: "null" or "~" } && (underlying is not null || !type.IsValueType))
            return null;

        type = underlying ?? type;
        if (type == typeof(string))
            return node.Text;
        if (type.IsPrimitive || type.IsEnum)
            return ToSimple(node, type);
        // A single number fills both axes, so 2 gives (2, 2); a list is left to the steps below.
        if (type == typeof(Vector2) && node is ScalarNode)
            return new Vector2(node.Number);
        // A member that wants raw data receives the node itself. MapNode goes through AsMap, so
        // that an empty value counts as an empty map.
        if (type.IsAssignableTo(typeof(DataNode)))
            return type == typeof(MapNode) ? node.AsMap : node;
        if (type.IsAssignableTo(typeof(SceneMember)))
            return ToSceneMember(node, type);
        if (type == typeof(Action))
            return ToAction(node);
        // A FromContent in the type's shape takes the whole node and goes before the general rules
        // of ToComposite.
        return TypeShape.Of(type).FromContent is { } fromContent ? fromContent.Invoke(null, node) : ToComposite(node, type);
    }

    /// <summary>A property that refuses its value, such as an unknown text key, is blamed on the value's line.</summary>
    private static void Assign(Action<object, object?> set, object target, object? value, DataNode where)
    {
        // Reflection may wrap the setter's exception, so the innermost one supplies the message. A
        // ContentException already names its place and passes through unchanged.
        try
        {
            set(target, value);
        }
        catch (Exception error) when (error.GetBaseException() is not ContentException)
        {
            throw where.Error(error.GetBaseException().Message);
        }
    }

    private static object ToSimple(DataNode node, Type type)
    {
        try
        {
            // The invariant culture makes "0.5" read the same under every regional setting.
            return type.IsEnum
                ? Enum.Parse(type, node.Text, ignoreCase: true)
                : System.Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw node.Error($"'{node.Text}' is not a valid {type.Name}");
        }
    }

    private object ToComposite(DataNode node, Type type)
    {
        if (type.IsArray)
            return ToArray(node, type.GetElementType()!);
        // Covers collections with one type argument, filled from an array through their
        // constructor; an interface becomes a List. A Dictionary has two type arguments, so it
        // misses this pattern and reaches the next test.
        if (type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments is [var item])
            return Activator.CreateInstance(type.IsInterface ? typeof(List<>).MakeGenericType(item) : type, ToArray(node, item))!;
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ToDictionary(node.AsMap, type);
        if (node is ListNode arguments)
            return Construct(arguments, type);

        if (node is not MapNode fields)
            throw node.Error($"expected the fields of a {type.Name}");

        // Needs a constructor without parameters. Members that the content leaves out keep the
        // values that it gave them.
        var value = Activator.CreateInstance(type)!;
        Fill(value, fields);
        return value;
    }

    private Array ToArray(DataNode node, Type itemType)
    {
        var items = node.AsList;
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Convert(items[i], itemType), i);
        return array;
    }

    private IDictionary ToDictionary(MapNode map, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // A key is plain text with no line of its own, so it borrows the line of its value for
        // errors.
        foreach (var (key, value) in map.Entries)
            dictionary[Convert(value.Scalar(key), type.GenericTypeArguments[0])!] = Convert(value, type.GenericTypeArguments[1]);
        return dictionary;
    }

    private object Construct(ListNode arguments, Type type)
    {
        var count = arguments.Items.Count;
        // The number of values alone picks the constructor; each value is then converted to the
        // type of the parameter at its position.
        var constructor = TypeShape.Of(type).ConstructorWith(count) ?? throw arguments.Error($"a {type.Name} can't be made of {count} values");
        var parameters = constructor.GetParameters();
        var values = new object?[count];
        for (var i = 0; i < count; i++)
            values[i] = Convert(arguments.Items[i], parameters[i].ParameterType);
        return constructor.Invoke(values);
    }

    private SceneMember ToSceneMember(DataNode node, Type type)
    {
        var found = Locate(node.Text, node);
        if (type == typeof(Transform))
            return found;
        if (type == typeof(GameObject))
            return found.GameObject;
        // The object's own components are tried before those below it. Inactive ones count, since
        // a template is bound before it wakes.
        return found.GameObject.Components.FirstOrDefault(type.IsInstanceOfType)
            ?? found.GetComponentsInChildren<Component>(includeInactive: true).Find(type.IsInstanceOfType)
            ?? throw node.Error($"'{node.Text}' has no {type.Name}");
    }

    /// <summary>Reads "Object.Method argument".</summary>
    private Action ToAction(DataNode node)
    {
        // "Panel/Door.Open fast" gives the path "Panel/Door", the method "Open" and the argument
        // "fast". "Close" has no dot, so dot is -1: the path becomes "." and the slice from 0
        // keeps the whole word.
        var words = node.Text.Split(' ', 2);
        var dot = words[0].LastIndexOf('.');
        var target = Locate(dot > 0 ? words[0][..dot] : ".", node);
        return Operation.Bind(target.GameObject, words[0][(dot + 1)..], words.ElementAtOrDefault(1), node);
    }

    private Transform Locate(string path, DataNode where)
    {
        // Nearest first, so that every copy of a widget finds its own parts.
        var steps = path.Split('/', 2);
        // At each scope the first step may be a direct find, the scope itself or a descendant, and
        // the rest of the path must exist under it, or the search climbs on. The root is searched
        // too, and then the loop ends; without a root it runs to the top of the scene.
        for (var scope = owner; scope is not null; scope = scope == root ? null : scope.Parent)
        {
            var start = scope.Find(steps[0]) ?? (scope.GameObject.Name == steps[0] ? scope : scope.FindDescendant(steps[0]));
            if ((steps.Length == 1 ? start : start?.Find(steps[1])) is { } found)
                return found;
        }
        throw where.Error($"there is no object '{path}'");
    }
}
