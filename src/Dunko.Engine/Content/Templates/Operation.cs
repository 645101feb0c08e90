using System.Reflection;

namespace Dunko.Engine.Content;

/// <summary>A public method that content calls by name: a clip's event or a button's click.</summary>
internal static class Operation
{
    /// <summary>Binds the method on every component of the object that has it, or only on its relay if that has it.</summary>
    public static Action Bind(GameObject target, string name, string? argument, DataNode where)
    {
        Action? calls = null;
        foreach (var component in target.Components)
        {
            var candidates = component.GetType().GetMember(name, MemberTypes.Method, BindingFlags.Public | BindingFlags.Instance);
            var method = candidates.Cast<MethodInfo>().FirstOrDefault(found => found.GetParameters().Length == (argument is null ? 0 : 1));
            if (method is null)
                continue;

            var binder = new Binder(target.Transform);
            object?[] arguments = argument is null ? [] : [binder.Convert(where.Scalar(argument), method.GetParameters()[0].ParameterType)];
            Action call = () =>
            {
                if (component.Exists())
                    method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            };
            if (component is IEventRelay)
                return call;
            calls += call;
        }
        return calls ?? throw where.Error($"nothing on '{target.Name}' receives {name}({argument})");
    }
}
