/*
 * Gives the expressions of scripts their rules for operators, conversion and display. Apply
 * evaluates one operator: it sends equality to AreEqual and arithmetic and ordering to Calculate,
 * which works in doubles. TryConvert fits a value to a type and ConvertTo is the form that throws;
 * AreEqual and FromItems both use ConvertTo, and FromItems recurses through it for nested lists.
 */
using System.Collections;
using System.Globalization;

namespace Dunko.Tools;

/// <summary>How scripts compare, convert and show values.</summary>
internal static class Values
{
    /// <summary>Most of the game's numbers are floats, which a decimal literal never matches exactly.</summary>
    private const double Tolerance = 1e-4;

    /// <summary>
    /// A SceneMember is absent once Exists() is false, even while the reference to it is not null.
    /// </summary>
    public static bool IsAbsent(object? value) => value is SceneMember member ? !member.Exists() : value == null;

    /// <summary>
    /// The order of the arms matters: equality and "is" accept null, and joining text comes before
    /// the checks for null and numbers. Two ints give an int again, cut towards zero: 7 / 2 is 3,
    /// while 7 / 2.0 is 3.5.
    /// </summary>
    public static object Apply(object? left, string sign, object? right) => sign switch
    {
        "==" => AreEqual(left, right),
        "!=" => !AreEqual(left, right),
        "is" when right is Type type => type.IsAssignableFrom(left is StateName state ? state.Type : left?.GetType()),
        "+" when left is string || right is string => $"{left}{right}",
        _ when left == null || right == null => throw new AbsentValueException($"a side of '{sign}' is null"),
        _ when !IsNumber(left) || !IsNumber(right) => throw new ScriptException($"'{sign}' needs two numbers"),
        _ => Calculate(Convert.ToDouble(left), sign, Convert.ToDouble(right)) switch
        {
            double result when left is int && right is int => (int)result,
            var result => result,
        },
    };

    public static object? ConvertTo(Type type, object? value) =>
        TryConvert(type, value, out object? converted)
            ? converted
            : throw new ScriptException($"{Show(value)} is no {type.Name}");

    public static bool TryConvert(Type type, object? value, out object? converted)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        // An int or enum converts to another number type, but a float or double only to those two,
        // so 2.5 is refused as an int instead of being rounded.
        converted = value switch
        {
            _ when plain.IsInstanceOfType(value) => value,
            string name when plain.IsEnum => Enum.TryParse(plain, name, out object? member) ? member : null,
            string name when plain == typeof(StateName) => StateName.Parse(name),
            int number when plain.IsEnum => Enum.ToObject(plain, number),
            int or Enum when plain.IsPrimitive && plain != typeof(bool) => Convert.ChangeType(value, plain),
            float or double when plain == typeof(float) || plain == typeof(double) => Convert.ChangeType(value, plain),
            object?[] items => FromItems(plain, items),
            _ => null,
        };
        // A null result means failure, unless the value was null itself and the type can hold
        // null: a reference type, or a Nullable, for which plain differs from type.
        return converted != null || (value == null && (!type.IsValueType || plain != type));
    }

    /// <summary>
    /// The absent arm comes first, so that a component that is gone is not asked for its object.
    /// Strings come before IEnumerable, or they would be shown as lists of characters.
    /// </summary>
    public static string Show(object? value) => value switch
    {
        _ when IsAbsent(value) => "null",
        bool flag => flag ? "true" : "false",
        string text => $"\"{text}\"",
        Type type => type.Name,
        Component component => $"{component.GetType().Name} on {component.GameObject.Name}",
        GameObject gameObject => gameObject.Name,
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Show))}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>A list in brackets becomes a collection, or the arguments of a constructor: [3, 4] is a cell.</summary>
    private static object? FromItems(Type type, object?[] items)
    {
        if (!typeof(IList).IsAssignableFrom(type))
        {
            // Only the number of parameters is compared here; the items themselves are passed on
            // as they are.
            bool fits = type.GetConstructors().Any(constructor => constructor.GetParameters().Length == items.Length);
            return fits ? Calls.Constructor(type, items) : null;
        }

        // An array names its element type; a list type is taken to be generic, with the item type
        // as its first argument.
        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];
        var array = Array.CreateInstance(itemType, items.Length);
        for (int i = 0; i < items.Length; i++)
            array.SetValue(ConvertTo(itemType, items[i]), i);
        return type.IsArray ? array : Activator.CreateInstance(type, [array]);
    }

    private static bool IsNumber(object? value) => value is int or long or float or double or Enum;

    /// <summary>
    /// An enum counts as a number, so it equals its int value. In the last arm the right side is
    /// converted to the left side's type, so a StateName on the left can be compared with a string.
    /// </summary>
    private static bool AreEqual(object? left, object? right) => (left, right) switch
    {
        (null, _) or (_, null) => IsAbsent(left) && IsAbsent(right),
        _ when IsNumber(left) && IsNumber(right) => Math.Abs(Convert.ToDouble(left) - Convert.ToDouble(right)) < Tolerance,
        (IList first, IList second) =>
            first.Count == second.Count && Enumerable.Range(0, first.Count).All(i => AreEqual(first[i], second[i])),
        _ when left.GetType().IsInstanceOfType(right) || right.GetType().IsInstanceOfType(left) => left.Equals(right),
        (Component, Component) => false,

        // Anything else must convert, or a misspelt name would quietly be unequal to everything.
        _ => left.Equals(ConvertTo(left.GetType(), right)),
    };

    /// <summary>
    /// A sign without an arm of its own is computed as a remainder, so a new operator must be added
    /// above the last arm.
    /// </summary>
    private static object Calculate(double left, string sign, double right) => sign switch
    {
        "<" => left < right,
        "<=" => left <= right,
        ">" => left > right,
        ">=" => left >= right,
        "+" => left + right,
        "-" => left - right,
        "*" => left * right,
        "/" => left / right,
        _ => left % right,
    };
}
