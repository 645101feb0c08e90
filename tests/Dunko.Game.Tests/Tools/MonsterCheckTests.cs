/*
 * Defines small templates in memory and runs the enemy, dart and effect rules over them, to see
 * that a clip, event or component that is lacking gets reported. Everything goes through Check,
 * which registers the YAML under a path, inspects the result and collects the problems of all
 * three rules in one report. The path matters as much as the YAML, because a template under Enemy
 * is held to more than one under Enemies. Tests that expect an empty or single-entry list
 * therefore also prove that the other two rules stay silent.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>What <c>check</c> says of a monster, a dart or an effect that a state would wait for in vain.</summary>
public sealed class MonsterCheckTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Most cases replace one clip of a working kind, so that it ends with another event than the
    /// one awaited, or with none. The last has an empty clip text, which stands for a fault in the
    /// exclamation mark instead.
    /// </summary>
    [Theory]
    [InlineData("Robot", "attack_up: { events: [end AnimationComplete attack] }", "'PrintEvent hit' in the clip 'attack_up'")]
    [InlineData("Robot", "reaction_down: { like: rest }", "'PrintEvent chase' in the clip 'reaction_down'")]
    [InlineData("Forest", "attack: { events: [end AnimationComplete swing] }", "'AnimationComplete attack' in the clip 'attack'")]
    [InlineData("TurretIce", "reaction: { events: [end PrintEvent reaction] }", "'AnimationComplete reaction'")]
    [InlineData("TurretRock", "", "'AnimationComplete exclamation'")]
    public void A_monster_clip_without_the_event_that_its_state_waits_for_is_rejected(string kind, string clip, string problem)
    {
        string mark = "Exclamation: { Animator: { clips: { robo_enemy: { events: [end ExclamationEnd] } } } }";
        // For TurretRock the clip is empty, so the override goes to the Exclamation child, whose
        // clip then ends with ExclamationEnd and not with AnimationComplete exclamation. The other
        // cases override a clip on the monster itself.
        string template = clip == "" ? $"children: {{ {mark} }}" : $"Animator: {{ clips: {{ {clip} }} }}";
        var problems = Check("Enemy/Trial", $"base: Enemy/{kind}\n{template}");

        Assert.Contains(problems, found => found.Contains(problem));
    }

    [Fact]
    public void A_monster_lacking_a_state_of_its_kind_is_rejected()
    {
        // Built on the plain walker and only labelled Forest, so it has the idle clips but not the
        // attack state of that kind.
        string forest = """
            base: Enemies/Walker
            Enemy: { enemyType: Forest }
            Animator: { clips: { idle: {}, idle_back: {}, idle_front: {} } }
            """;

        Assert.Contains("needs the component ForestState_Attack", Assert.Single(Check("Enemy/Trial", forest)));
    }

    [Fact]
    public void Only_the_templates_of_the_kinds_are_held_to_them()
    {
        // The same walker passes under Enemies. Under Enemy, the file name Forest is compared with
        // the kind that the template really makes.
        Assert.Empty(Check("Enemies/Trial", "base: Enemies/Walker"));
        Assert.Contains("the template of Forest makes a Robot", Assert.Single(Check("Enemy/Forest", "base: Enemy/Robot")));
    }

    [Fact]
    public void A_dart_missing_a_flight_clip_is_rejected()
    {
        string dart = """
            Dart: { spriteParent: Mirror }
            Animator: { clips: { idle: {}, horizontal: {} } }
            children: { Mirror: {} }
            """;

        // The stock dart must pass first, so that the problem below can only come from the clips
        // left out.
        Assert.Empty(Check("Trial", "base: Dart"));
        Assert.Contains(Check("Trial", dart), found => found.Contains("needs the clip 'turret_big_down_robot'"));
    }

    [Fact]
    public void An_effect_that_ends_with_a_name_it_does_not_answer_to_is_rejected()
    {
        // The clip ends with an event of the right name, but its argument, play, is one that no
        // effect answers to.
        string effect = """
            base: Fx/Effect
            children: { Visible: { Animator: { clips: { play: { events: [end OneTimeAnimationComplete play] } } } } }
            """;

        Assert.Contains("no effect ends with 'play'", Assert.Single(Check("Fx/Broken", effect)));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// All three rules run whatever the path is, and each adds to the same report.
    /// </summary>
    private static List<string> Check(string path, string yaml)
    {
        Resources.Define(path, yaml);
        var (root, report) = (Resources.Inspect(path), new CheckReport());
        new EnemyClipRule().CheckTemplate(path, root, report);
        new DartClipRule().CheckTemplate(path, root, report);
        new EffectEndRule().CheckTemplate(path, root, report);
        return report.Problems;
    }
}
