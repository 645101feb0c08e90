/*
 * Checks the AnimationManager, which plays a list of steps as a script, first on its own and then
 * as the toad uses it. Script puts a manager with chosen steps on a new object in the board's
 * background layer, and StartAnimation sets it going. A Game_Wait step usually comes second, so
 * that reaching it proves that the step before has ended. Index -1 marks the gap between two
 * loops.
 */
using static Dunko.Game.Bosses.AnimationInspector;
using static Dunko.Game.Tests.BossFight;

namespace Dunko.Game.Tests;

public sealed class ScriptPlayerTests
{
    [Fact]
    public void Steps_follow_four_frames_apart_and_a_play_once_step_is_skipped_in_later_loops()
    {
        using var fight = new BossFight(Duck);
        var script = Script(fight, new() { animationType = AnimationType.Save_Bridge, playOnce = true }, Waiting(1));

        script.StartAnimation();
        // After three frames the first step is still current; the fourth brings the next one.
        fight.Match.Step(3);
        Assert.Equal(AnimationType.Save_Bridge, script.GetCurrentActionType());
        fight.Match.Step();
        Assert.Equal(AnimationType.Game_Wait, script.GetCurrentActionType());
        Assert.True(Persistence.instance.brokenBridge);

        // Cleared so that a second run of the bridge step would show itself by setting the flag
        // again.
        Persistence.instance.brokenBridge = false;
        fight.Until(() => script.currentAnimationIndex == -1, 1.1f);
        // The loop is already over at this point, so the extra report must neither move the index
        // nor start a step.
        script.OnAnimationEnd();    // a stray second report
        Assert.Equal(AnimationType.None, script.GetCurrentActionType());
        fight.Match.Step(10);
        // In the second loop the play-once step is passed over, and the script goes straight to
        // the wait at index 1.
        Assert.Equal(AnimationType.Game_Wait, script.GetCurrentActionType());
        Assert.False(Persistence.instance.brokenBridge);
    }

    [Fact]
    public void The_pause_holds_a_script_between_its_steps_and_inside_a_wait()
    {
        using var fight = new BossFight(Duck);
        var script = Script(fight, new() { animationType = AnimationType.Save_Bridge }, Waiting(0.5f));

        script.StartAnimation();
        fight.Match.Step().Press("Start").RunUntilState<GameManagerState_Pause>(1);
        // A second is far more than the four frames between steps, so only a script held by the
        // pause can still be at its first step.
        fight.Match.Run(1);
        Assert.Equal(AnimationType.Save_Bridge, script.GetCurrentActionType());

        fight.Match.Press("Start").RunUntilState<GameManagerState_BossPlay>(1);
        fight.Until(() => script.GetCurrentActionType() == AnimationType.Game_Wait, 0.2f).Match.Step();
        fight.Match.Press("Start").RunUntilState<GameManagerState_Pause>(1);
        // Twice the length of the wait passes in the pause. If the wait counted on, the script
        // would have moved past it.
        fight.Match.Run(1);
        Assert.Equal(AnimationType.Game_Wait, script.GetCurrentActionType());

        fight.Match.Press("Start").RunUntilState<GameManagerState_BossPlay>(1);
        fight.Until(() => script.currentAnimationIndex == -1, 0.6f);
    }

    /// <summary>The steps that check lets into every script because they end by themselves.</summary>
    [Theory]
    [InlineData(Duck, AnimationType.Dunko_SetLook)]
    [InlineData(Duck, AnimationType.Dunko_Dance)]
    [InlineData(Duck, AnimationType.Game_Shake)]
    [InlineData(Duck, AnimationType.Bridge_Explosion)]
    [InlineData(Duck, AnimationType.Remove_Narrow_View)]
    [InlineData(Duck, AnimationType.Save_Bridge)]
    [InlineData(Toad, AnimationType.SetIdle)]
    [InlineData(Toad, AnimationType.SetSpeed)]
    [InlineData(Machine, AnimationType.Laser_Idle)]
    [InlineData(Machine, AnimationType.Laser_Shield_Off)]
    [InlineData(Machine, AnimationType.Laser_IdleNoShield)]
    public void A_step_that_ends_by_itself_hands_over_four_frames_later(string level, AnimationType type)
    {
        using var fight = new BossFight(level);
        var script = Script(fight, new() { animationType = type, movingDir = Direction.Left }, Waiting(1));
        // The script sits on an object of its own, so it is told which boss its steps act on.
        script.boss = fight.Boss;

        script.StartAnimation();
        fight.Match.Step(4);

        Assert.Equal(AnimationType.Game_Wait, script.GetCurrentActionType());
    }

    [Theory]
    [InlineData(AnimationType.None)]
    [InlineData(AnimationType.TargetPlayer)]
    [InlineData(AnimationType.Boxer_MoveAligned)]
    public void A_step_that_nobody_ends_halts_its_script(AnimationType type)
    {
        using var fight = new BossFight(Duck);
        var script = Script(fight, new() { animationType = type }, Waiting(1));

        script.StartAnimation();
        fight.Match.Run(0.5f);

        // Index 0 means that the first step is still current: nothing reported its end, so the
        // wait is not reached.
        Assert.Equal(0, script.currentAnimationIndex);
    }

    [Fact]
    public void A_boss_passes_one_script_at_a_time_and_only_at_the_end_of_a_step()
    {
        using var fight = new BossFight(Toad);
        // Health 5 is far below the start, yet the index of the script may rise by just one, from
        // 0 to 1, and not before the jump step is over.
        fight.Until<BossState_Jump>().Boss.health = 5;

        fight.Until<BossState_Land>();
        Assert.Equal(0, fight.Boss.currentAnimationManagerIndex);
        fight.Until<BossState_Jump>();
        Assert.Equal(1, fight.Boss.currentAnimationManagerIndex);
    }

    [Fact]
    public void The_toad_lands_within_its_bounds_and_dies_cleanly_on_an_egg_left_there()
    {
        using var fight = new BossFight(Toad);
        // The hero stands near the corner as a target, while the landing has to keep the whole
        // body of 14 cells inside the arena.
        fight.Until<BossState_Jump>().Hero.PlaceOn(new Vec2(4, 3));
        fight.Until<BossState_Land>().Until<BossState_Wait>();
        Assert.Equal(new Vector2(500, -385), fight.Boss.Transform.AnchoredPosition);
        Assert.Equal(14, CellsOf(Level.BOSS_ID).Count);

        fight.Until<BossState_Jump>().Until<BossState_Land>().Boss.health = 1;
        // The egg lies where the toad has landed, so its explosion finishes a boss that has one
        // point left.
        fight.Lay(new Vec2(7, 5));
        fight.Until<BossState_Die>(seconds: 3);
        Assert.Empty(HurtingCells());
    }

    private static AnimationInspector Waiting(float seconds) =>
        new() { animationType = AnimationType.Game_Wait, waitTime = seconds };

    private static AnimationManager Script(BossFight fight, params AnimationInspector[] steps)
    {
        var script = new GameObject("Script", fight.Match.Board.backgroundLayer).AddComponent<AnimationManager>();
        // The spread copies the steps into a new list, so a script does not share the caller's
        // array.
        script.animationsList = [.. steps];
        return script;
    }
}
