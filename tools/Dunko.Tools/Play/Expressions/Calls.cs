/*
 * Picks and invokes a method or constructor by reflection for script expressions. Method collects
 * candidates through Members.Named and Constructor takes the public ones; both let Choose rank
 * them and Fit convert the arguments. Exceptions from the called code arrive unwrapped, so a wait
 * can still recognise an AbsentValueException.
 */
using System.Reflection;

namespace Dunko.Tools;

/// <summary>Calls the overload of a method or constructor that a script's arguments fit.</summary>
internal static class Calls
{
    public static object? Method(object? owner, string name, Type? typeArgument, object?[] arguments)
    {
        // Answered before the member lookup, which would throw on a null owner.
        if (name == "Exists" && owner is not Type && arguments.Length == 0)
            return !Values.IsAbsent(owner);

        var overloads = Members.Named(owner, name).OfType<MethodInfo>()
            .Where(method => method.IsGenericMethodDefinition == (typeArgument != null))
            .Select(method => typeArgument == null ? method : method.MakeGenericMethod(typeArgument));
        var (chosen, converted) = Choose(overloads, name, arguments);
        return chosen.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, converted, null);
    }

    public static object Constructor(Type type, object?[] arguments)
    {
        // A struct need not declare a constructor without arguments, so reflection may list none.
        if (type.IsValueType && arguments.Length == 0)
            return Activator.CreateInstance(type)!;
        var (chosen, converted) = Choose(type.GetConstructors(), type.Name, arguments);
        return chosen.Invoke(BindingFlags.DoNotWrapExceptions, null, converted, null);
    }

    private static (T Overload, object?[] Arguments) Choose<T>(IEnumerable<T> overloads, string name, object?[] arguments)
        where T : MethodBase
    {
        // Overloads with more exact matches are tried first. The sort is stable, so on a tie a
        // method of the most derived type wins.
        foreach (var overload in overloads.OrderByDescending(overload => CountExact(overload.GetParameters(), arguments)))
        {
            if (Fit(overload.GetParameters(), arguments) is { } converted)
                return (overload, converted);
        }

        throw new ScriptException($"no {name} takes ({string.Join(", ", arguments.Select(Values.Show))})");
    }

    /// <summary>
    /// A null argument is an instance of nothing and never counts as exact, though Fit may still
    /// accept it.
    /// </summary>
    private static int CountExact(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Zip(arguments).Count(pair => pair.First.ParameterType.IsInstanceOfType(pair.Second));

    /// <summary>
    /// Returns null if the overload cannot take the arguments. Parameters left over must be
    /// optional; they keep Type.Missing, for which Invoke puts in the default value.
    /// </summary>
    private static object?[]? Fit(ParameterInfo[] parameters, object?[] arguments)
    {
        if (arguments.Length > parameters.Length || parameters.Skip(arguments.Length).Any(parameter => !parameter.IsOptional))
            return null;

        object?[] converted = [.. parameters.Select(_ => Type.Missing)];
        for (int i = 0; i < arguments.Length; i++)
        {
            if (!Values.TryConvert(parameters[i].ParameterType, arguments[i], out converted[i]))
                return null;
        }

        return converted;
    }
}
