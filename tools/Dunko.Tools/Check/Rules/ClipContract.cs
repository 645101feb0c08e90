namespace Dunko.Tools;

/// <summary>
/// A clip that the rules wait for, written "clip: event, event": a plain name is a cue (<c>PrintEvent</c>), ">name" a
/// completion (<c>AnimationComplete</c>), a capitalised one the event spelled out, as in "TileAnimationComplete break", and
/// "!event" one that the clip must not raise. The awaited events must come in the order given.
/// </summary>
public static class ClipContract
{
    /// <summary>Problems are blamed on <paramref name="owner"/>, and named after its type unless named here.</summary>
    public static void Check(Component owner, Animator? animator, string contract, CheckReport report, string? ownerName = null)
    {
        string[] wanted = contract.Split([':', ','], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        ownerName ??= owner.GetType().Name;
        if (animator?.Library.GetValueOrDefault(wanted[0]) is not { } clip)
        {
            report.Add(owner, $"{ownerName} needs the clip '{wanted[0]}'");
            return;
        }

        var awaited = new Queue<string>(wanted[1..].Where(name => name[0] != '!').Select(Spell));
        var forbidden = wanted[1..].Where(name => name[0] == '!').Select(name => Spell(name[1..])).ToHashSet();
        foreach (var raised in clip.Events)
        {
            string spelled = raised.Argument is null ? raised.Method : $"{raised.Method} {raised.Argument}";
            if (forbidden.Contains(spelled))
                report.Add(raised.Source, $"{ownerName} must not hear '{spelled}' from the clip '{clip.Name}'");
            if (awaited.TryPeek(out string? next) && next == spelled)
                awaited.Dequeue();
        }

        if (awaited.TryPeek(out string? missing))
            report.Add(clip.Source, $"{ownerName} waits for '{missing}' in the clip '{clip.Name}'");
    }

    private static string Spell(string shorthand) => shorthand[0] switch
    {
        '>' => $"AnimationComplete {shorthand[1..]}",
        >= 'A' and <= 'Z' => shorthand,
        _ => $"PrintEvent {shorthand}",
    };
}
