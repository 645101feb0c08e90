/*
 * Holds the animation clips of bosses and their hazards against what the fight waits for.
 * CheckTemplate visits each GameElement in a template, looks its type up in the Clips table and
 * hands each entry, with the element's Animator, to ClipContract.Check. Two cases go further: the
 * boxer is also checked for the streak kept in a template of its own, and a boss of type Boss goes
 * to CheckLanding, which compares event times with the landTime of its script steps. All findings
 * end up in the shared CheckReport.
 */
namespace Dunko.Tools;

/// <summary>Bosses and their hazards have the clips that their states play, with the events that they wait for.</summary>
public sealed class BossClipRule : IContentRule
{
    // In the notation of ClipContract.
    private static readonly Dictionary<Type, string[]> Clips = new()
    {
        [typeof(Boss)] =
            ["idle", "hit: >hit", "die: >die", "jump: jump", "land: land, shake, >land", "rage: >rage"],
        [typeof(BossForest)] =
        [
            "idle", "hit: >hit", "die: >die", "intro: >intro", "block: >block", "recovery: stuck, collision, loop",
            "recovery_super: stuck, collision, loop", "back_to_idle: >back_to_idle", "back_to_idle_super: >back_to_idle_super",
        ],
        [typeof(BossLaser)] =
            ["idle", "hit: >hit", "die: >die_intro, >die", "push_button: push_button, >push_button", "no_laser: >no_laser"],
        [typeof(BossBoxer)] =
        [
            "idle", "hit: >hit", "die: >die_boxer, >die", "side_jump", "taunt: >taunt", "destroy_bomb: >destroy_bomb",
            "surprised: loop", "first_combo: hit_left, hit_right, hit_left, >punch_3",
            "second_combo: hit_left, hit_right, hit_left, hit_back, >punch_3",
            "third_combo: stop_check, ultra_punch, >ultra_punch", "attack_push_back: >third_hit, hit_push, >attack_push_back",
        ],
        [typeof(BossDuck)] =
            ["idle", "hit: >hit", "die: >die", "dizzy", "intro: >intro", "watch: >watch", "spawn: cover, spawn, >spawn"],
        [typeof(BossBiker)] =
        [
            "idle", "hit: >hit", "die: >die", "vulnerable", "front_hit: >front_hit", "dash: dash, >dash", "jump: >jump",
            "flip: >flip", "taunt: >taunt",
        ],
        [typeof(Laser)] = ["laser_idle", "laser_on: laser_on, >laser_on", "laser_off: >laser_off", "laser_break: >laser_break"],
        [typeof(LaserAsset)] = ["idle", "on: >on", "off: >off"],
        [typeof(BossShield)] = ["idle", "warn", "on_btn", "on_start", "off_btn", "no_lasers", "hit: >hit"],
        [typeof(Tentacle)] = ["spawn: >spawn", "idle: >idle"],
    };

    // The push-back goes on once the streak of the punched bird has been shown.
    private const string Streak = "black_bar: >black_bar";

    // Clip times are written in hundredths, and their sums come out a little off.
    private const float Rounding = 0.001f;

    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        foreach (var element in root.GetComponentsInChildren<GameElement>(includeInactive: true))
        {
            var animator = element.GetComponentInChildren<Animator>(includeInactive: true);
            // The lookup goes by the exact runtime type, so a subclass does not inherit the row of
            // its base and needs one of its own. A type without a row gets an empty list and
            // passes unchecked.
            foreach (string wanted in Clips.GetValueOrDefault(element.GetType()) ?? [])
                ClipContract.Check(element, animator, wanted, report);

            if (element is BossBoxer boxer)
            {
                // The streak is not in the boxer's own tree, so its template is inspected by path.
                // With no template set, a null animator goes on to the check.
                var streak = boxer.blackBarPushTemplate is { } template ? Resources.Inspect(template.Path) : null;
                ClipContract.Check(boxer, streak?.GetComponentInChildren<Animator>(includeInactive: true), Streak, report);
            }
            else if (element is Boss { bossType: BossType.Boss } jumper)
            {
                CheckLanding(jumper, animator, report);
            }
        }
    }

    /// <summary>The body starts to hurt at "shake", so its fall, which starts at "land", must be over by then.</summary>
    private static void CheckLanding(Boss boss, Animator? animator, CheckReport report)
    {
        if (animator?.Library.GetValueOrDefault("land") is not { } clip
            || clip.Events.FirstOrDefault(raised => raised.Argument == "land") is not { } land
            || clip.Events.FirstOrDefault(raised => raised.Argument == "shake") is not { } shake)
        {
            // With no clip or no event there are no two times to compare. For a plain Boss, the
            // "land" entry in the table already asks for both events.
            return;
        }

        var steps = boss.GetComponentsInChildren<AnimationManager>(includeInactive: true).SelectMany(script => script.animationsList);
        // The slowest Land step of all the boss's scripts counts, since they share one clip.
        // DefaultIfEmpty keeps Max from throwing when no script lands; the fall is then 0.
        float longestFall = steps.Where(step => step.animationType == AnimationInspector.AnimationType.Land)
            .Select(step => step.landTime).DefaultIfEmpty(0).Max();
        // With 'land' at 0.10 s and a longest fall of 0.40 s, a 'shake' at 0.50 s passes and one
        // at 0.49 s is reported.
        if (land.Time + longestFall > shake.Time + Rounding)
            report.Add(shake.Source, $"'shake' at {shake.Time} s hurts before a fall of {longestFall} s from 'land' at {land.Time} s is over");
    }
}
