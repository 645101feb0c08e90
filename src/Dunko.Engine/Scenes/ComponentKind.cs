using System.Reflection;

namespace Dunko.Engine.Scenes;

/// <summary>What the engine has to know about a component class, looked up once.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, ComponentKind> kinds = [];

    private readonly List<FieldInfo> staticReferences = [];

    // The components that set such a field are gone with the run, even when it ended in a fault.
    static ComponentKind() => Statics.OnReset(() =>
    {
        foreach (var field in kinds.Values.SelectMany(kind => kind.staticReferences))
            field.SetValue(null, null);
    });

    private ComponentKind(Type type)
    {
        Updates = type.GetMethod("OnUpdate", AnyAccess | BindingFlags.Instance, [])!.DeclaringType != typeof(Component);
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            var fields = level.GetFields(AnyAccess | BindingFlags.Static);
            staticReferences.AddRange(fields.Where(field => !field.IsInitOnly && field.FieldType.IsAssignableTo(typeof(Component))));
        }
    }

    public bool Updates { get; }

    public static ComponentKind Of(Component component)
    {
        var type = component.GetType();
        if (!kinds.TryGetValue(type, out var kind))
            kinds[type] = kind = new ComponentKind(type);
        return kind;
    }

    /// <summary>Clears the class's <c>instance</c> when it points to the destroyed component.</summary>
    public void ForgetStaticReferences(Component destroyed)
    {
        foreach (var field in staticReferences)
        {
            if (field.GetValue(null) == destroyed)
                field.SetValue(null, null);
        }
    }
}
