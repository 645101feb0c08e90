/*
 * Maps the short class names written in content to types, with components kept apart from other
 * classes; Use must register an assembly before its names can be found.
 */
using System.Reflection;

namespace Dunko.Engine.Content;

/// <summary>The classes that content may name.</summary>
public static class ContentTypes
{
    private static readonly HashSet<Assembly> known = [];
    private static readonly Dictionary<string, Type> components = [];
    private static readonly Dictionary<string, Type> plainClasses = [];

    public static Type Component(string name, DataNode where) =>
        components.GetValueOrDefault(name) ?? throw where.Error($"unknown component '{name}'");

    public static Type Asset(DataNode name) => plainClasses.GetValueOrDefault(name.Text) ?? throw name.Error($"unknown type '{name.Text}'");

    internal static void Use(IEnumerable<Assembly> assemblies)
    {
        // known.Add is false for an assembly seen before, so repeated calls scan only new ones.
        // The engine comes first, so a later class with the same name replaces its entry.
        foreach (var type in assemblies.Prepend(typeof(Runtime).Assembly).Where(known.Add).SelectMany(added => added.GetExportedTypes()))
        {
            if (type is { IsClass: true, IsAbstract: false })
                (type.IsAssignableTo(typeof(Component)) ? components : plainClasses)[type.Name] = type;
        }
    }
}
