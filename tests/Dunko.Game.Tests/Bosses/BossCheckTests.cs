using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class BossCheckTests : IDisposable
{
    private const string ToadRoom = """
        map: |
          #####
          #...#
          #.B.#
          #...#
          #####
        legend: { B: { tile: Boss } }
        children:
          Scripts: { BossBattleAnimationManager: { introAnimationManager: Intro, winAnimationManager: Win } }
          Intro: { AnimationManager: { animationsList: [INTRO] } }
          Win: { AnimationManager: { animationsList: [WIN] } }
        """;

    private readonly GameDriver game = new();

    [Theory]
    [InlineData("Wait StartFight", "BackToMenu", "Wait cannot end in an intro")]
    [InlineData("ZoomOut", "BackToMenu", "an intro must end with StartFight")]
    [InlineData("Forest_Intro StartFight", "BackToMenu", "is a step of BossForest")]
    [InlineData("SetIdle Rage StartFight", "BackToMenu", "before any step that binds")]
    [InlineData("CloseDoor StartFight", "BackToMenu", "needs a gate")]
    [InlineData("StartFight", "Dunko_AutoMove Resume_Game", "Dunko_AutoMove cannot end in a win script")]
    [InlineData("StartFight", "Rage BackToMenu", "Rage cannot end in a win script")]
    public void A_room_script_that_would_hang_is_rejected(string intro, string win, string problem) =>
        Assert.Contains(problem, Assert.Single(Check(ToadRoom.Replace("INTRO", Steps(intro)).Replace("WIN", Steps(win)))));

    [Theory]
    [InlineData("Boss", "Wait Rage", "Rage cannot end in a boss's script")]
    [InlineData("Boss", "Jump", "no step of this script lets the next phase begin")]
    [InlineData("BossBiker", "Biker_MoveAround Biker_Taunt", "must be the last step")]
    public void A_phase_that_would_hang_is_rejected(string boss, string steps, string problem)
    {
        string yaml = $"base: {boss}\nchildren: {{ Phase1: {{ AnimationManager: {{ animationsList: [{Steps(steps)}] }} }} }}";

        Assert.Contains(problem, Assert.Single(Check(yaml)));
    }

    [Theory]
    [InlineData("Boss", "land", "0 PrintEvent land, 0.4 PrintEvent shake", "AnimationComplete land")]
    [InlineData("BossForest", "recovery_super", "0 PrintEvent stuck, 0.1 PrintEvent loop, 0.2 PrintEvent collision", "loop")]
    public void A_clip_with_events_missing_or_out_of_order_is_rejected(string boss, string clip, string events, string missing)
    {
        string yaml = $"base: {boss}\nAnimator: {{ clips: {{ {clip}: {{ events: [{events}] }} }} }}";

        Assert.Contains(missing, Assert.Single(Check(yaml)));
    }

    public void Dispose() => game.Dispose();

    private static string Steps(string types) =>
        string.Join(", ", types.Split(' ').Select(type => $"{{ animationType: {type} }}"));

    private static List<string> Check(string yaml)
    {
        Resources.Define("Thing", yaml);
        var (root, report) = (Resources.Inspect("Thing"), new CheckReport());
        new ScriptRule().CheckTemplate("Thing", root, report);
        new BossClipRule().CheckTemplate("Thing", root, report);
        return report.Problems;
    }
}
