namespace Dunko.Tools;

/// <summary>
/// A clip that a state plays, with the events that it waits for: "clip: cue, cue, >completion" lists them in the order
/// that they must come, a cue as a <c>PrintEvent</c> and a completion as an <c>AnimationComplete</c>.
/// </summary>
internal static class ClipExpectation
{
    public static void Check(Component owner, Animator? animator, string wanted, CheckReport report)
    {
        string[] parts = wanted.Split([':', ','], StringSplitOptions.TrimEntries);
        if (animator?.Library.GetValueOrDefault(parts[0]) is not { } clip)
        {
            report.Add(owner, $"{owner.GetType().Name} needs the clip '{parts[0]}'");
            return;
        }

        var awaited = new Queue<string>(parts[1..].Select(Spell));
        foreach (var raised in clip.Events)
        {
            if (awaited.TryPeek(out string? next) && next == $"{raised.Method} {raised.Argument}")
                awaited.Dequeue();
        }

        if (awaited.TryPeek(out string? missing))
            report.Add(clip.Source, $"{owner.GetType().Name} waits for '{missing}' in the clip '{clip.Name}'");
    }

    private static string Spell(string shorthand) =>
        shorthand[0] == '>' ? $"AnimationComplete {shorthand[1..]}" : $"PrintEvent {shorthand}";
}
