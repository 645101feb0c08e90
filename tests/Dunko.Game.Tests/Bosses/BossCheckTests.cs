/*
 * Feeds small YAML templates to the rules that look for faults in boss rooms, scripts, clips,
 * laser patterns and boss bodies. A test completes one of the shared texts or writes a short
 * template of its own, and hands it to Check. That defines and inspects the template, runs all
 * four rules into one report and returns the problems found. Where a test demands a single problem
 * or none, it also proves that the other rules have nothing to say about the same template.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class BossCheckTests : IDisposable
{
    /// <summary>A small arena for the boss BOSS, with the scripts INTRO and WIN.</summary>
    private const string BossRoom = """
        map: |
          #####
          #...#
          #.B.#
          #...#
          #####
        legend: { B: { tile: BOSS } }
        children:
          Scripts: { BossBattleAnimationManager: { introAnimationManager: Intro, winAnimationManager: Win } }
          Intro: { AnimationManager: { animationsList: [INTRO] } }
          Win: { AnimationManager: { animationsList: [WIN] } }
        """;

    /// <summary>
    /// Replace heeds case, so it changes only the word in capitals and leaves
    /// BossBattleAnimationManager alone. INTRO and WIN stay for the tests to fill in.
    /// </summary>
    private static readonly string ToadRoom = BossRoom.Replace("BOSS", "Boss");

    /// <summary>
    /// The win script is already a valid one here, so the duck's tests vary only the intro.
    /// </summary>
    private static readonly string DuckRoom =
        BossRoom.Replace("BOSS", "BossDuck").Replace("WIN", "{ animationType: BackToMenu }");

    /// <summary>
    /// Drop is the door that Parameters names for DoorTransition and Play_Animation. It has no
    /// animator, which is why a step that plays its clip 'out' is reported.
    /// </summary>
    private const string CutScene = """
        TileElement: { tileType: Animation }
        AnimationManager:
          playListOnce: true
          animationsList: [STEPS]
        children:
          Drop: { Door: { tileType: Door } }
        """;

    private readonly GameDriver game = new();

    /// <summary>
    /// Each row pairs one faulty script with a valid one: the intro is at fault in the first five,
    /// the win script in the rest. Assert.Single therefore holds the report to that one fault.
    /// </summary>
    [Theory]
    [InlineData("Wait StartFight", "BackToMenu", "Wait cannot end in an intro")]
    [InlineData("ZoomOut", "BackToMenu", "an intro must end with StartFight")]
    [InlineData("Forest_Intro StartFight", "BackToMenu", "is a step of BossForest")]
    [InlineData("SetIdle Rage StartFight", "BackToMenu", "before any step that binds")]
    [InlineData("CloseDoor StartFight", "BackToMenu", "needs a gate")]
    [InlineData("StartFight", "Dunko_AutoMove Resume_Game", "Dunko_AutoMove cannot end in a win script")]
    [InlineData("StartFight", "Rage BackToMenu", "Rage cannot end in a win script")]
    [InlineData("StartFight", "SetIdle Resume_Game", "SetIdle cannot end in a win script")]
    [InlineData("StartFight", "Game_Wait", "a win script must end with BackToMenu or Resume_Game")]
    public void A_room_script_that_would_hang_is_rejected(string intro, string win, string problem) =>
        Assert.Contains(problem, Assert.Single(Check(ToadRoom.Replace("INTRO", Steps(intro)).Replace("WIN", Steps(win)))));

    /// <summary>
    /// Duck_CheckIntroEnd has to be the first step that binds the boss. SetIdle or Rage ahead of it
    /// is an error, while ZoomOut does not bind the boss and may come first.
    /// </summary>
    [Theory]
    [InlineData("SetIdle Duck_CheckIntroEnd StartFight", "SetIdle comes before any step that binds")]
    [InlineData("Rage Duck_CheckIntroEnd StartFight", "Duck_CheckIntroEnd must be the first step that binds")]
    [InlineData("ZoomOut Duck_CheckIntroEnd SetIdle StartFight", null)]
    public void The_duck_s_intro_waits_for_it_only_before_binding_it(string intro, string? problem)
    {
        var problems = Check(DuckRoom.Replace("INTRO", Steps(intro)));

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, found => found.Contains(problem));
    }

    [Theory]
    [InlineData("Narrow_View Game_Shake", "a cut-scene must end with DoorTransition")]
    [InlineData("Narrow_View Wait DoorTransition", "Wait cannot end in a cut-scene")]
    [InlineData("Dunko_AutoMove DoorTransition", "Dunko_AutoMove cannot end in a cut-scene")]
    [InlineData("Laser_Intro DoorTransition", "Laser_Intro cannot end in a cut-scene")]
    [InlineData("Narrow_View Play_Animation DoorTransition", "Play_Animation needs an animator with the clip 'out'")]
    [InlineData("Narrow_View Game_Shake Save_Bridge DoorTransition", null)]
    public void A_cut_scene_must_leave_by_a_door_and_use_no_boss(string steps, string? problem)
    {
        var problems = Check(CutScene.Replace("STEPS", Steps(steps)));

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    [Fact]
    public void A_boss_without_a_clip_that_its_states_play_is_rejected()
    {
        // Only two clips exist, and neither has events. So 'watch' is missing altogether, 'spawn'
        // exists but lacks the event 'cover', and 'idle' must raise no complaint.
        string yaml = "BossDuck: { bossType: BossDuck }\nAnimator: { clips: { idle: { length: 1 }, spawn: { length: 1 } } }";
        var problems = Check(yaml);

        Assert.Contains(problems, problem => problem.EndsWith("BossDuck needs the clip 'watch'"));
        Assert.Contains(problems, problem => problem.Contains("waits for 'PrintEvent cover' in the clip 'spawn'"));
        Assert.DoesNotContain(problems, problem => problem.Contains("'idle'"));
    }

    [Theory]
    [InlineData("Boss", "Wait Rage", "Rage cannot end in a boss's script")]
    [InlineData("Boss", "Jump", "no step of this script lets the next phase begin")]
    [InlineData("BossBiker", "Biker_MoveAround Biker_Taunt", "must be the last step")]
    public void A_phase_that_would_hang_is_rejected(string boss, string steps, string problem)
    {
        // The base supplies everything else that the rules ask of a boss, which leaves the script
        // of Phase1 as the only possible fault. Doubled braces in an interpolated string yield
        // single ones in the YAML.
        string yaml = $"base: {boss}\nchildren: {{ Phase1: {{ AnimationManager: {{ animationsList: [{Steps(steps)}] }} }} }}";

        Assert.Contains(problem, Assert.Single(Check(yaml)));
    }

    /// <summary>
    /// The first row leaves out the closing event. The second does contain 'loop', but not at a
    /// point in the order that the rule accepts, so it is reported too.
    /// </summary>
    [Theory]
    [InlineData("Boss", "land", "0 PrintEvent land, 0.4 PrintEvent shake", "AnimationComplete land")]
    [InlineData("BossForest", "recovery_super", "0 PrintEvent stuck, 0.1 PrintEvent loop, 0.2 PrintEvent collision", "loop")]
    public void A_clip_with_events_missing_or_out_of_order_is_rejected(string boss, string clip, string events, string missing)
    {
        string yaml = $"base: {boss}\nAnimator: {{ clips: {{ {clip}: {{ events: [{events}] }} }} }}";

        Assert.Contains(missing, Assert.Single(Check(yaml)));
    }

    /// <summary>
    /// Pins the limit from both sides: 'shake' at 0.44 s comes 0.19 s after 'land' and is refused,
    /// while at 0.45 s the gap is exactly 0.2 s and is accepted.
    /// </summary>
    [Theory]
    [InlineData("0.25 PrintEvent land, 0.44 PrintEvent shake, end AnimationComplete land", "0.2 s from 'land' at 0.25 s")]
    [InlineData("0.25 PrintEvent land, 0.45 PrintEvent shake, end AnimationComplete land", null)]
    public void The_toad_hurts_only_once_it_is_down(string events, string? problem)
    {
        var problems = Check($"base: Boss\nAnimator: {{ clips: {{ land: {{ events: [{events}] }} }} }}");

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    [Fact]
    public void The_boxer_s_streak_must_report_that_it_has_been_shown()
    {
        // The clip has a length but no events, so nothing would report its end. The rule has to
        // follow blackBarPushTemplate to this second template to notice.
        Resources.Define("Streak", "Animator: { clips: { black_bar: { length: 0.2 } } }");
        var problems = Check("base: BossBoxer\nBossBoxer: { blackBarPushTemplate: Streak }");
        Assert.Contains("BossBoxer waits for 'AnimationComplete black_bar' in the clip 'black_bar'", Assert.Single(problems));
    }

    [Fact]
    public void A_laser_line_that_could_not_be_taken_down_or_that_crosses_the_boss_is_rejected()
    {
        // Positions are 64 units to a cell with y pointing up, so 576 is column 9 and -512 is row
        // 8. Columns 9 and 10 are thus neighbours, and column 1 is next to the border.
        Resources.Define("Fence", """
            children:
              Column1: { base: Bosses/Laser/Column, position: [64, 0] }
              Column9: { base: Bosses/Laser/Column, position: [576, 0] }
              Column10: { base: Bosses/Laser/Column, position: [640, 0] }
              Row8: { base: Bosses/Laser/Row, position: [0, -512] }
            """);
        // Only three patterns are given, which brings the last of the four problems.
        string boss = "base: BossLaser\nBossLaser: { lasersTemplates: [Fence, Bosses/Laser/Pattern2, Bosses/Laser/Pattern3] }";

        // Compares the whole list in order. Each problem is cut after its first ': ', which drops
        // the leading part and keeps the text from 'pattern 1: ' on.
        Assert.Equal(
            [
                "pattern 1: the column 1 lies beside the border, so it would stay up for good",
                "pattern 1: the column 9 lies beside another, so one of them would stay up for good",
                "pattern 1: the row 8 runs through the boss standing at (15, 10)",
                "the laser boss needs 4 patterns, and a place to stand for each",
            ],
            Check(boss).Select(problem => problem[(problem.IndexOf(": ") + 2)..]));
    }

    [Theory]
    [InlineData("BossBoxer: { bossNameKey: boss_crab, BOMB_DAMAGE_TO_BOSS: -1 }", "needs its own BOMB_DAMAGE_TO_BOSS")]
    [InlineData("BossBoxer: { bossNameKey: boss_crab, bossSize: [2, 2] }", "must be one row high")]
    public void A_boss_that_one_blast_beats_or_a_boxer_that_smothers_the_bird_is_rejected(string change, string problem)
    {
        // The first BossBoxer names the template to start from, the second the component whose
        // values are changed.
        Assert.Contains(problem, Assert.Single(Check($"base: BossBoxer\n{change}")));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Turns a list of names into YAML steps: 'Wait StartFight' becomes '{ animationType: Wait }, {
    /// animationType: StartFight }'. The names must be parted by single spaces, as a double one
    /// would yield a step without a type.
    /// </summary>
    private static string Steps(string types) =>
        string.Join(", ", types.Split(' ').Select(type => $"{{ animationType: {type}{Parameters(type)} }}"));

    /// <summary>
    /// Adds what a step needs to be complete, so that a missing parameter does not hide the fault
    /// under test. Both names point to Drop, which exists only in CutScene.
    /// </summary>
    private static string Parameters(string type) => type switch
    {
        "DoorTransition" => ", doorToClose: Drop",
        "Play_Animation" => ", gameObjectWithAnimation: Drop, animationName: out",
        _ => "",
    };

    /// <summary>
    /// Runs every rule whatever the test is about, and returns the problems in the order in which
    /// the rules reported them. The template must be defined before Inspect can find it by name.
    /// </summary>
    private static List<string> Check(string yaml)
    {
        Resources.Define("Thing", yaml);
        var (root, report) = (Resources.Inspect("Thing"), new CheckReport());
        new ScriptRule().CheckTemplate("Thing", root, report);
        new BossClipRule().CheckTemplate("Thing", root, report);
        new LaserPatternRule().CheckTemplate("Thing", root, report);
        new BossBodyRule().CheckTemplate("Thing", root, report);
        return report.Problems;
    }
}
