namespace Dunko.Tools;

/// <summary>The functions of a script's expressions, named as scripts write them.</summary>
public static class ScriptFunctions
{
    /// <summary>The current state of an actor, of the object that holds one, of the match or of a state machine.</summary>
    public static StateName state(object? owner)
    {
        object? current = owner switch
        {
            _ when Values.IsAbsent(owner) => null,
            LiveThing actor => actor.GetCurrentState(),
            GameManager match => match.GetCurrentState(),
            GameObject holder => holder.RequireInChildren<LiveThing>(includeInactive: true).GetCurrentState(),
            _ => Members.Get(owner, nameof(FiniteStateMachine<>.CurrentState)),
        };
        return new StateName(current?.GetType());
    }

    /// <summary>The object of that name, or at the end of a path such as "Card/Title"; an active one if there is any.</summary>
    public static GameObject? find(string path) => ObjectSearch.Find(path);

    public static bool active(string path) => find(path) is { ActiveInHierarchy: true };

    /// <summary>What the first text in an object reads.</summary>
    public static string? text(string path) => find(path)?.GetComponentInChildren<Text>(includeInactive: true)?.Value;

    /// <summary>True when some active text contains these words.</summary>
    public static bool shows(string words) => all<Text>().Any(label => label.Enabled && label.Value.Contains(words));

    public static bool loaded(string scene) => SceneManager.Find(scene) != null;

    public static T? first<T>() where T : Component => GameObject.FindComponent<T>();

    public static List<T> all<T>() where T : Component => GameObject.FindComponents<T>();

    public static int count<T>() where T : Component => all<T>().Count;
}
