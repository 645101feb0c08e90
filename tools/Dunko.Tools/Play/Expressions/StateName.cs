namespace Dunko.Tools;

/// <summary>What <c>state(x)</c> gives: it equals the name of its class, and refuses a name that no class has.</summary>
public sealed record StateName(Type? Type)
{
    public static StateName Parse(string name) =>
        new(KnownTypes.TryFind(name) ?? throw new ScriptException($"there is no state '{name}'"));

    public override string ToString() => Type?.Name ?? "no state";
}
