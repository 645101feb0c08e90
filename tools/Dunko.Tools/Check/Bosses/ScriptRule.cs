/*
 * Checks the step lists of AnimationManager scripts against the ScriptPlace in which they run.
 * CheckTemplate sorts them by where they hang: on a boss they are phases, on a tile cut-scenes,
 * and under a BossBattleAnimationManager the intro and the win script. All of them pass through
 * Check, which looks at the ending, the allowed steps, the kind of boss and the parameters.
 * CheckPhases adds the rules for health order and for leaving a phase, and CheckBinding those for
 * the order of steps in an intro.
 */
using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Tools;

/// <summary>Every step of a script can end where the script is used; one that can't would stop the game without a word.</summary>
public sealed class ScriptRule : IContentRule
{
    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        if (root.GetComponent<Boss>() is { } boss)
            CheckPhases(boss, report);

        var tiles = root.GetComponentsInChildren<TileElement>(includeInactive: true);
        foreach (var script in tiles.Select(tile => tile.GetComponent<AnimationManager>()).OfType<AnimationManager>())
            Check(script, ScriptPlace.CutScene, null, report);

        if (root.GetComponentInChildren<BossBattleAnimationManager>(includeInactive: true) is not { } battle)
            return;

        // The boss's kind comes from the template that the room's boss mark stands for. Without
        // such a mark it stays null, and then Check reports any allowed step that belongs to one
        // kind of boss.
        var kind = tiles.Find(tile => tile.IsBossMark) is { } mark
            ? Resources.Inspect(GameManager.BossTemplate(mark.tileType)).Require<Boss>().bossType
            : (BossType?)null;
        Check(battle.introAnimationManager, ScriptPlace.Intro, kind, report);
        CheckBinding(battle.introAnimationManager, report);
        Check(battle.winAnimationManager, ScriptPlace.Win, kind, report);
    }

    private static void CheckPhases(Boss boss, CheckReport report)
    {
        const int StartHealth = 100;
        var scripts = boss.GetComponentsInChildren<AnimationManager>(includeInactive: true);
        // The checks below rely on this order: the first script has to start at full health, and
        // the last is the one with no phase after it.
        scripts.Sort(Boss.SortByHealth);

        // A base that leaves the name to its heirs leaves them the scripts too.
        if (boss.bossNameKey != "" && scripts.FirstOrDefault()?.healthToStart != StartHealth)
            report.Add(boss, $"the first script must have healthToStart {StartHealth}");
        if (boss.bossNameKey != "" && !Localization.Has(boss.bossNameKey))
            report.Add(boss, $"there is no text '{boss.bossNameKey}'");

        foreach (var script in scripts)
        {
            Check(script, ScriptPlace.Phase, boss.bossType, report);
            if (script.playListOnce)
                report.Add(script, "a boss's script must loop");
            // Only the last step may run without end, because any step behind it would not be
            // reached.
            if (script.animationsList.SkipLast(1).FirstOrDefault(step => NeverEnds(step.animationType)) is { } stuck)
                report.Add(script, $"{stuck.animationType} never ends, so it must be the last step");
            // The last script is exempt, having no next phase to let in. Any other needs at least
            // one step at which the boss may leave it.
            if (script != scripts[^1] && !script.animationsList.Exists(step => boss.MayLeaveScriptAt(step.animationType)))
                report.Add(script, "no step of this script lets the next phase begin");
        }
    }

    private static bool NeverEnds(AnimationType step) =>
        step is AnimationType.Biker_MoveAround or AnimationType.Biker_MoveInvulnerable or AnimationType.Duck_Dizzy;

    private static void Check(AnimationManager script, ScriptPlace place, BossType? kind, CheckReport report)
    {
        IEnumerable<AnimationInspector> steps = script.animationsList;
        // The ending is taken off before the steps are compared, as it is not among the place's
        // Steps: an intro of Rage, StartFight leaves just Rage to look up. An empty script has no
        // last step and is reported for lacking its ending. A place with no Endings, such as a
        // boss's phase, skips this.
        if (place.Endings.Length > 0)
        {
            if (steps.LastOrDefault() is { } last && place.Endings.Contains(last.animationType))
                steps = steps.SkipLast(1);
            else
                report.Add(script, $"{place.Name} must end with {string.Join(" or ", place.Endings)}");
        }

        foreach (var type in steps.Select(step => step.animationType))
        {
            if (!place.Steps.Contains(type))
                report.Add(script, $"{type} cannot end in {place.Name}");
            else if (ScriptPlace.KindOf(type) is { } needed && needed != kind)
                report.Add(script, $"{type} is a step of {needed}");
        }

        // This goes over the whole list again, not the shortened steps, because an ending can need
        // a parameter too: DoorTransition closes a cut-scene and must have its door.
        foreach (string problem in script.animationsList.Select(MissingParameter).OfType<string>())
            report.Add(script, problem);
    }

    private static string? MissingParameter(AnimationInspector step) => step.animationType switch
    {
        AnimationType.Show_Text when !Localization.Has(step.textToShow) => $"there is no text '{step.textToShow}'",
        AnimationType.DoorTransition when step.doorToClose?.GetComponent<Door>() is null => "DoorTransition needs a door",
        AnimationType.CloseDoor when !ReportsClosing(step.doorToClose) =>
            "CloseDoor needs a gate whose clip 'play' raises DoorClosed",
        AnimationType.Play_Animation when !HasClip(step.gameObjectWithAnimation, step.animationName) =>
            $"Play_Animation needs an animator with the clip '{step.animationName}'",
        _ => null,
    };

    private static bool HasClip(GameObject? owner, string clip) => owner?.GetComponent<Animator>()?.HasClip(clip) ?? false;

    /// <summary>
    /// A missing gate, animator or "play" clip counts as not reporting, just like a clip without
    /// the event.
    /// </summary>
    private static bool ReportsClosing(GameObject? gate) =>
        gate?.GetComponentInChildren<Animator>(includeInactive: true)?.Library.GetValueOrDefault("play") is { } clip
        && clip.Events.Any(raised => raised.Method == nameof(AnimationHandler.DoorClosed));

    private static void CheckBinding(AnimationManager intro, CheckReport report)
    {
        bool isBound = false;
        foreach (var type in intro.animationsList.Select(step => step.animationType))
        {
            if (isBound && type == AnimationType.Duck_CheckIntroEnd)
                report.Add(intro, $"{type} must be the first step that binds the boss");
            if (!isBound && ScriptPlace.Poses.Contains(type))
                report.Add(intro, $"{type} comes before any step that binds the boss");
            // The flag is raised only after both tests, so a step is judged by those before it.
            // Duck_CheckIntroEnd may thus bind the boss itself, but not follow a step that has
            // done so.
            isBound |= AnimationManager.Binds(type);
        }
    }
}
