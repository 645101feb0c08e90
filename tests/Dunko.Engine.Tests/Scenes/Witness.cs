/*
 * Logs lifecycle hooks as "name.what" words in one static list that all Witness components share.
 * Take joins the words with spaces and empties the list, so a test can compare the order of events
 * across objects.
 */
namespace Dunko.Engine.Tests;

/// <summary>Writes down every hook and event that reaches it.</summary>
public sealed class Witness : Component
{
    public static Witness instance = null!;

    public Witness? friend;
    public string label = "";
    public Dictionary<string, Action> reactions = [];

    static Witness() => Statics.OnReset(Seen.Clear);

    public static List<string> Seen { get; } = [];

    /// <summary>What was seen since the last call.</summary>
    public static string Take()
    {
        var seen = string.Join(' ', Seen);
        Seen.Clear();
        return seen;
    }

    /// <summary>
    /// Records before it reacts, so whatever the reaction triggers is listed after its cause.
    /// </summary>
    public void Note(string what)
    {
        Seen.Add($"{GameObject.Name}.{what}");
        reactions.GetValueOrDefault(what)?.Invoke();
    }

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnEnable() => Note("enable");

    protected override void OnDisable() => Note("disable");

    protected override void OnUpdate() => Note("update");

    protected override void OnDestroy() => Note("destroy");
}
