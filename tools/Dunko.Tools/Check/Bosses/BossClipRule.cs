namespace Dunko.Tools;

/// <summary>Bosses and their hazards have the clips that their states play, with the events that they wait for.</summary>
public sealed class BossClipRule : IContentRule
{
    // "clip: cue, cue, >completion" lists a clip's events in the order that they must come.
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

    // The boxer's punches reach the bird through its overlay animator, and its push-back through the streak's.
    private static readonly string[] BoxerOverlay =
        ["dunko_hit_left: >hit_left", "dunko_hit_right", "dunko_hit_back: >hit_back", "dunko_hit_shield_left"];

    private const string Streak = "black_bar: >black_bar";

    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        foreach (var element in root.GetComponentsInChildren<GameElement>(includeInactive: true))
        {
            var animator = element.GetComponentInChildren<Animator>(includeInactive: true);
            foreach (string wanted in Clips.GetValueOrDefault(element.GetType()) ?? [])
                CheckClip(element, animator, wanted, report);

            if (element is Player player)
            {
                foreach (string wanted in BoxerOverlay)
                    CheckClip(player, player.dunkoSpriteAnimator, wanted, report);
            }
            else if (element is BossBoxer boxer)
            {
                var streak = boxer.blackBarPushTemplate is { } template ? Resources.Inspect(template.Path) : null;
                CheckClip(boxer, streak?.GetComponentInChildren<Animator>(includeInactive: true), Streak, report);
            }
        }
    }

    private static void CheckClip(GameElement owner, Animator? animator, string clipAndEvents, CheckReport report)
    {
        string[] wanted = clipAndEvents.Split([':', ','], StringSplitOptions.TrimEntries);
        if (animator?.Library.GetValueOrDefault(wanted[0]) is not { } clip)
        {
            report.Add(owner, $"{owner.GetType().Name} needs the clip '{wanted[0]}'");
            return;
        }

        var awaited = new Queue<string>(wanted[1..].Select(Spell));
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
