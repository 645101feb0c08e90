/*
 * Gives script expressions access to members by name. Get and Set go through Find, which refuses
 * methods, while Calls uses Named directly to obtain the overloads. Element access handles arrays
 * itself and hands other owners to their indexer through Calls. A null owner or an index past the
 * end throws AbsentValueException, which a wait takes as "not yet"; a name that does not exist is
 * a plain ScriptException.
 */
using System.Collections;
using System.Reflection;

namespace Dunko.Tools;

/// <summary>Reads and writes fields, properties and elements, private ones too. A type as the owner means its statics.</summary>
internal static class Members
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A nested type is returned as itself, so that the next step of a chain can reach its statics.
    /// </summary>
    public static object? Get(object? owner, string name) => Find(owner, name) switch
    {
        FieldInfo field => field.GetValue(owner),
        PropertyInfo property => property.GetValue(owner, BindingFlags.DoNotWrapExceptions, null, null, null),
        var nestedType => nestedType,
    };

    public static void Set(object? owner, string name, object? value)
    {
        switch (Find(owner, name))
        {
            case FieldInfo field:
                field.SetValue(owner, Values.ConvertTo(field.FieldType, value));
                break;
            // A property without a setter does not match and ends in the default case.
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(owner, Values.ConvertTo(property.PropertyType, value));
                break;
            default:
                throw new ScriptException($"'{name}' cannot be set");
        }
    }

    /// <summary>
    /// Index 2 in a list of 2 is absent, not an error of the script, since the list may still grow.
    /// Arrays with several dimensions have more than one index and skip this check.
    /// </summary>
    public static object? GetElement(object? owner, object?[] indices) => (owner, indices) switch
    {
        (IList { Count: var count }, [int index]) when index >= count =>
            throw new AbsentValueException($"there is no element {index} among {count}"),
        (Array array, _) => array.GetValue(ArrayIndices(indices)),
        _ => Calls.Method(owner, "get_Item", null, indices),
    };

    public static void SetElement(object? owner, object?[] indices, object? value)
    {
        // An array has no set_Item method of its own to call, and its value must first be
        // converted to the element type.
        if (owner is Array array)
            array.SetValue(Values.ConvertTo(array.GetType().GetElementType()!, value), ArrayIndices(indices));
        else
            Calls.Method(owner, "set_Item", null, [.. indices, value]);
    }

    /// <summary>The members of that name, the most derived first.</summary>
    public static List<MemberInfo> Named(object? owner, string name)
    {
        if (owner == null)
            throw new AbsentValueException($"the owner of '{name}' is null");

        var flags = Declared | (owner is Type ? BindingFlags.Static : BindingFlags.Static | BindingFlags.Instance);
        var members = new List<MemberInfo>();
        // Each type is asked only for what it declares, because a lookup on a derived type would
        // not return the private members of its bases. This order also lets a member that hides
        // another be found first.
        for (var type = TypeOf(owner); type != null; type = type.BaseType)
            members.AddRange(type.GetMember(name, flags));
        return members.Count > 0 ? members : throw new ScriptException($"{TypeOf(owner).Name} has no '{name}'");
    }

    private static Type TypeOf(object owner) => owner as Type ?? owner.GetType();

    private static int[] ArrayIndices(object?[] indices) => [.. indices.Select(Convert.ToInt32)];

    /// <summary>
    /// Takes the first member that is not a method; if there are only methods, the script left out
    /// the brackets.
    /// </summary>
    private static MemberInfo Find(object? owner, string name) =>
        Named(owner, name).Find(member => member is not MethodInfo) ?? throw new ScriptException($"'{name}' needs its ()");
}
