namespace Dunko.Engine.Input;

/// <summary>Which keys and pad controls raise which actions; each table lists the controls by action.</summary>
public sealed class InputMapping
{
    public const string ResourcePath = "Input/Mapping";

    public Dictionary<string, string[]> Keyboard { get; set; } = [];
    public Dictionary<string, string[]> SecondKeyboard { get; set; } = [];
    public Dictionary<string, PadControl[]> Pad { get; set; } = [];

    /// <summary>Sets of actions that one control may raise together, because no listener acts on two of them.</summary>
    public List<string[]> MayShare { get; set; } = [];

    /// <summary>The actions that numbered sprite tags in a text stand for, row by row.</summary>
    public string[] SpriteRows { get; set; } = [];

    public bool HasAction(string action) => Keyboard.ContainsKey(action) || Pad.ContainsKey(action);

    /// <summary>Describes each control that would make a listener act twice on one press.</summary>
    public IEnumerable<string> FindClashes()
    {
        foreach (var key in Keyboard.Values.Concat(SecondKeyboard.Values).SelectMany(keys => keys).Distinct())
        {
            string[] actions = [.. ActionsOf(Keyboard, key), .. ActionsOf(SecondKeyboard, key)];
            if (Clash(actions))
                yield return $"key {key} raises {string.Join(" and ", actions)}";
        }

        foreach (var control in Enum.GetValues<PadControl>())
        {
            var actions = ActionsOf(Pad, control);
            if (Clash(actions))
                yield return $"pad control {control} raises {string.Join(" and ", actions)}";
        }
    }

    internal static string[] ActionsOf<T>(Dictionary<string, T[]> table, T control) =>
        [.. table.Where(binding => binding.Value.Contains(control)).Select(binding => binding.Key)];

    private bool Clash(string[] actions) => actions.Length > 1 && !MayShare.Any(allowed => actions.All(allowed.Contains));
}
