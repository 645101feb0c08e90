/*
 * Checks that every EnemyType has a template and that each template in the enemy folder carries
 * what its kind needs. CheckOnce looks for missing templates, while CheckTemplate takes those that
 * exist and passes each Enemy in them to CheckEnemy. That method asks StatesOf for the components
 * and ClipsOf for the clips, both chosen by the enemy's own enemyType, and checks the exclamation
 * mark's animator apart.
 */
namespace Dunko.Tools;

/// <summary>
/// Each kind of monster has its template, with the states that its strategies enter and the clips and events that they
/// wait for; a missing event leaves a monster standing for good.
/// </summary>
public sealed class EnemyClipRule : IContentRule
{
    // The match makes each kind from the template of its name here.
    private const string Folder = "Enemy/";

    private static readonly string[] Facings = ["", "_up", "_down"];

    private static readonly Type[] StatesOfAll =
    [
        typeof(AIManager), typeof(RoboState_Exclamation), typeof(RoboState_Wait), typeof(EnemyState_Die), typeof(EnemyState_Dead),
    ];

    private static readonly Type[] StatesOfWalkers =
        [typeof(RoboState_Intro), typeof(RoboState_Rest), typeof(RoboState_Chase), typeof(RoboState_Pushed)];

    private static readonly Type[] StatesOfTurrets =
        [typeof(TurretState_Intro), typeof(TurretState_Rest), typeof(TurretState_Attack)];

    public void CheckOnce(CheckReport report)
    {
        foreach (var type in Enum.GetValues<EnemyType>())
        {
            if (!Resources.Exists(TemplateOf(type)))
                report.Add(TemplateOf(type) + ".yaml", 0, $"the enemy {type} has no template");
        }
    }

    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        // The bases that the kinds share are checked through the kinds.
        if (!path.StartsWith(Folder))
            return;

        foreach (var enemy in root.GetComponentsInChildren<Enemy>(includeInactive: true))
        {
            // The rest of the path is the kind's name, so "Enemy/Forest" must hold an enemy of
            // type Forest. A name that is no EnemyType skips this comparison, but its enemies are
            // still checked.
            if (Enum.TryParse<EnemyType>(path[Folder.Length..], out var named) && named != enemy.enemyType)
                report.Add(enemy, $"the template of {named} makes a {enemy.enemyType}");
            CheckEnemy(enemy, report);
        }
    }

    private static string TemplateOf(EnemyType type) => Folder + type;

    private static void CheckEnemy(Enemy enemy, CheckReport report)
    {
        var type = enemy.enemyType;
        var parts = enemy.GetComponentsInChildren<Component>(includeInactive: true).Select(part => part.GetType());
        var present = parts.ToHashSet();
        // Types are compared exactly, so a subclass of a wanted state does not count. The state
        // may sit anywhere in the enemy's tree.
        foreach (var state in StatesOf(type).Where(state => !present.Contains(state)))
            report.Add(enemy, $"the enemy {type} needs the component {state.Name}");

        var animator = enemy.GetComponent<Animator>();
        // The pattern fails both for a missing Animator and for one without a default clip.
        if (animator is not { Default: not null })
            report.Add(enemy, $"the enemy {type} needs an Animator with a default clip");
        foreach (string wanted in ClipsOf(type))
            ClipContract.Check(enemy, animator, wanted, report);

        var mark = enemy.exclamationAnimator;
        if (mark is null)
            report.Add(enemy, $"the enemy {type} needs an exclamationAnimator");
        else
            ClipContract.Check(enemy, mark, "robo_enemy: >exclamation", report);
    }

    /// <summary>
    /// The turret arm has to come first, or turrets would fall to the last arm and be asked for the
    /// states of walkers.
    /// </summary>
    private static IEnumerable<Type> StatesOf(EnemyType type) => type switch
    {
        _ when type.IsTurret() => [.. StatesOfAll, .. StatesOfTurrets],
        EnemyType.Forest => [.. StatesOfAll, .. StatesOfWalkers, typeof(ForestState_Attack)],
        _ => [.. StatesOfAll, .. StatesOfWalkers, typeof(RoboState_Attack)],
    };

    private static IEnumerable<string> ClipsOf(EnemyType type)
    {
        if (type.IsTurret())
            return ["rest", "reaction: >reaction", "attack_left", "attack_up", "attack_right", "attack_down", "die"];

        // Only robots need the "hit" cue before the attack completes. The facing goes into the
        // clip's name but not into the completion: a robot's upward entry reads "attack_up: hit,
        // >attack".
        string blow = type.IsRobot() ? "hit, >attack" : ">attack";
        var clips = Facings.SelectMany(facing =>
            new[] { "rest" + facing, $"reaction{facing}: chase", "move" + facing, $"attack{facing}: {blow}" });
        string[] still = type == EnemyType.Forest ? ["idle", "idle_back", "idle_front"] : [];
        // Three facings with four clips each make 12, and "stunned" and "die" bring a walker to
        // 14. Forest adds its three idle clips, for 17.
        return [.. clips, "stunned: >stunned", "die", .. still];
    }
}
