/*
 * Gathers by reflection what is needed to build a type from content: its public constructors, its
 * static reader and its settable members. Of makes a shape on the first request for a type and
 * returns the same one afterwards, so the reflection cost is paid once per type.
 */
using System.Reflection;

namespace Dunko.Engine.Content;

/// <summary>The ways in which content can make and fill a type, looked up once.</summary>
internal sealed class TypeShape
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private static readonly Dictionary<Type, TypeShape> shapes = [];

    private readonly ConstructorInfo[] constructors;

    private TypeShape(Type type)
    {
        constructors = type.GetConstructors();
        if (type.GetMethod("FromContent", BindingFlags.Public | BindingFlags.Static, [typeof(DataNode)]) is { } method)
            FromContent = MethodInvoker.Create(method);

        // Init-only setters count too, as they are public set methods. Exceptions from a setter
        // reach the caller unwrapped, and of names that differ only in case the first found is
        // kept.
        foreach (var property in type.GetProperties(PublicInstance).Where(property => property.SetMethod is { IsPublic: true }))
        {
            Members.TryAdd(property.Name, (property.PropertyType,
                (target, value) => property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null)));
        }

        // Assigning by index lets a field replace a property whose name matches when case is
        // ignored.
        foreach (var field in type.GetFields(PublicInstance))
            Members[field.Name] = (field.FieldType, field.SetValue);
    }

    /// <summary>
    /// Ignoring case lets the key "sprite" find the member Sprite.
    /// </summary>
    public Dictionary<string, (Type Type, Action<object, object?> Set)> Members { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The type's own static reader, if it has one.</summary>
    public MethodInvoker? FromContent { get; }

    public static TypeShape Of(Type type)
    {
        if (!shapes.TryGetValue(type, out var shape))
            shapes[type] = shape = new TypeShape(type);
        return shape;
    }

    /// <summary>
    /// Optional parameters count as well; the result is null if no constructor fits.
    /// </summary>
    public ConstructorInfo? ConstructorWith(int parameterCount) =>
        Array.Find(constructors, constructor => constructor.GetParameters().Length == parameterCount);
}
