/*
 * Turns live game objects into JSON by reflection. OfGame describes every root object with the
 * frame number, while Of describes one value for a script. Describe recurses through the children
 * of active objects; DescribeMembers and DescribeValue call each other to follow the values inside
 * a component, passing a depth that ends the descent.
 */
using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunko.Tools;

/// <summary>Writes the game's state as JSON: the object tree, with the public values of every component.</summary>
public static class StateDump
{
    /// <summary>How far plain objects are followed from their component.</summary>
    private const int MaxDepth = 3;

    /// <summary>
    /// Each generation of children nests an object and an array, so the tree uses two JSON levels
    /// per generation and needs more than the default limit of 64.
    /// </summary>
    private static readonly JsonSerializerOptions Format =
        new() { WriteIndented = true, MaxDepth = 256, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string OfGame() => new JsonObject
    {
        ["frame"] = Time.Frame,
        ["objects"] = new JsonArray([.. SceneManager.AllRoots().Select(Describe)]),
    }.ToJsonString(Format);

    /// <summary>
    /// A component given directly is opened up here, whereas DescribeValue only shows a short form
    /// of one it meets inside another value.
    /// </summary>
    public static string Of(object? value) => (value switch
    {
        GameObject gameObject => Describe(gameObject),
        Component component => DescribeMembers(component, depth: 0),
        _ => DescribeValue(value, depth: 0),
    })?.ToJsonString(Format) ?? "null";

    private static JsonNode Describe(GameObject gameObject)
    {
        var json = new JsonObject { ["name"] = gameObject.Name, ["active"] = gameObject.ActiveSelf };
        // An inactive object is cut to its name and flag, and its children are left out with it.
        if (!gameObject.ActiveSelf)
            return json;

        json["position"] = DescribeValue(gameObject.Transform.LocalPosition, depth: 0);
        foreach (var component in gameObject.Components)
            json[component.GetType().Name] = DescribeMembers(component, depth: 0);
        if (gameObject.Transform.ChildCount > 0)
            json["children"] = new JsonArray([.. gameObject.Transform.Children.Select(child => Describe(child.GameObject))]);
        return json;
    }

    private static JsonObject DescribeMembers(object owner, int depth)
    {
        var json = new JsonObject();

        // A grid keeps its cells in a private array.
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            // Private arrays are read from plain objects only; a component shows just its public
            // fields.
            if (field.IsPublic || (owner is not Component && field.FieldType.IsArray))
                json[field.Name] = DescribeValue(field.GetValue(owner), depth + 1);
        }

        // Only properties that can be set hold state; one that computes its value might throw, or change something.
        foreach (var property in owner.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Skips indexers, which need arguments, and properties declared by Component or its
            // bases, which would repeat in every component.
            if (property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0
                && !typeof(Component).IsAssignableTo(property.DeclaringType))
                json[property.Name] = DescribeValue(property.GetValue(owner), depth + 1);
        }

        if (owner is LiveThing or GameManager)
            json["state"] = ScriptFunctions.state(owner).ToString();
        return json;
    }

    /// <summary>
    /// The order of the cases matters. Strings come before IEnumerable, or they would be split into
    /// characters, and references to components and game objects are shown briefly, so that the
    /// walk does not run through the scene again. A component's members start at depth 1, so
    /// objects are opened at depths 1 to 3 and one at depth 4 gives only its type name; a list uses
    /// up a level too. Simple values are written at any depth. NaN and infinity have no JSON number
    /// and miss the float case.
    /// </summary>
    private static JsonNode? DescribeValue(object? value, int depth) => value switch
    {
        _ when Values.IsAbsent(value) => null,
        bool or int or long or string => JsonSerializer.SerializeToNode(value),
        float number when float.IsFinite(number) => number,
        Component or GameObject or Type => Values.Show(value),
        Transform transform => transform.GameObject.Name,
        Delegate action => action.Method.Name,
        _ when depth > MaxDepth => value!.GetType().Name,
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(item => DescribeValue(item, depth + 1))]),
        _ when value is not Enum && value!.GetType().Assembly == typeof(DunkoGame).Assembly => DescribeMembers(value, depth),
        _ => Values.Show(value),
    };
}
