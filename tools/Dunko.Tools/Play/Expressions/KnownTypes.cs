using System.Reflection;

namespace Dunko.Tools;

/// <summary>The types that a script can name: the game's, then the engine's, then the tool's.</summary>
internal static class KnownTypes
{
    private static readonly ILookup<string, Type> byName =
        new[] { Assembly.Load("Dunko.Game"), typeof(Runtime).Assembly, typeof(KnownTypes).Assembly }
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Append(typeof(Vector2))
            .Append(typeof(Math))
            .OrderBy(type => type.IsNested)
            .ToLookup(type => type.Name);

    public static Type? TryFind(string name) => byName[name].FirstOrDefault();

    public static Type Find(string name) =>
        TryFind(name) ?? throw new ScriptException($"there is no type or variable called '{name}'");
}
