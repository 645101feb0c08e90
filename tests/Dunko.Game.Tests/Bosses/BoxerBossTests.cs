/*
 * Plays the boxer's combination, its push back and its vulnerable time in a running fight, and
 * checks what they do to hero and grid. xUnit builds a new instance for each test case, so no
 * fight is shared, and Dispose ends it. A test steers by setting a boss field or placing the hero,
 * lets game time run until a state appears, and then reads the result.
 */
using static Dunko.Game.Tests.BossFight;

namespace Dunko.Game.Tests;

public sealed class BoxerBossTests : IDisposable
{
    private readonly BossFight fight = new(Crab, mortal: true);

    private BossBoxer Boxer => (BossBoxer)fight.Boss;

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 1)]    // the backhand goes through the shield
    [InlineData(2, true, 2)]
    public void The_wrong_answer_costs_lives_and_opens_nothing(int phase, bool shield, int livesLost)
    {
        Boxer.currentAttack = phase;
        // Phase 2 runs 1.2 seconds into the combination before the shield goes up, the other
        // phases 0.4; the shield is then held for one second.
        fight.Until(() => Boxer.GetCurrentState() is BoxerCombination).Match.Run(phase == 2 ? 1.2f : 0.4f);
        if (shield)
            fight.Match.Hold("Shield").Run(1).Release("Shield");

        fight.Until(() => Boxer.GetCurrentState() is not BoxerCombination);
        Assert.IsType<BossState_BoxerGoTo>(Boxer.GetCurrentState());
        fight.Until(fight.Hero.IsCurrentState<PlayerState_Idle>, 2);
        // The hero starts with three lives, so the phase 2 row, which costs two, must leave 3 - 2
        // = 1.
        Assert.Equal(3 - livesLost, fight.Hero.lives);
        Assert.Equal(1, fight.Hero.SpriteOpacity, tolerance: 0.5);
    }

    [Fact]
    public void Fleeing_before_the_punches_opens_nothing()
    {
        fight.Until<BossState_BoxerFirstAttack>().Hero.PlaceOn(new Vec2(20, 13));

        fight.Until<BossState_BoxerGoTo>(seconds: 0.2f);
    }

    [Fact]
    public void Following_a_kicked_egg_over_the_line_gets_the_whole_push_back_and_leaves_no_stale_cells()
    {
        fight.Hero.PlaceOn(new Vec2(16, 7));
        fight.Lay(new Vec2(14, 7)).SetState<BombState_Moving>(new FSMData { IntData = (int)Direction.Up });

        fight.Until<BossState_BoxerAttackPushBack>(seconds: 0.1f).Until(fight.Hero.IsCurrentState<PlayerState_Idle>, 4);

        // The push takes the hero from row 7 to row 13 in the same column, and costs one of three
        // lives.
        Assert.Equal((new Vec2(16, 13), 2), (fight.Hero.GetCurrentPosition(), fight.Hero.lives));
        Assert.True(fight.Hero.playerSpriteObject.ActiveSelf);
        // The lists are compared cell by cell and in order, so a cell left over from before the
        // move would fail here.
        Assert.Equal(Boxer.tilesForCollision, HurtingCells());
        Assert.Equal(new Vec2(14, 3), HurtingCells()[0]);
    }

    [Fact]
    public void A_blast_while_the_bird_flies_across_the_ring_takes_the_streak_down_and_shows_the_bird()
    {
        fight.Until<BossState_BoxerMoveAligned>().Hero.PlaceOn(new Vec2(16, 7));
        fight.Until(() => Boxer.currentBlackBarPush != null, 4);
        // Kept in a local because the boss clears its own field, and the object itself must still
        // be examined afterwards.
        var streak = Boxer.currentBlackBarPush!;
        Assert.False(fight.Hero.playerSpriteObject.ActiveSelf);

        fight.Hero.ReceiveDamage(1);
        fight.Match.Step();

        Assert.Null(Boxer.currentBlackBarPush);
        Assert.False(streak.ActiveInHierarchy);
        Assert.True(fight.Hero.playerSpriteObject.ActiveSelf);
    }

    [Fact]
    public void An_opening_that_runs_out_with_its_clip_ends_one_step_not_two()
    {
        // Makes the timer and the clip run out together. If both ends were counted, the script
        // would already be past the walk back to the corner.
        fight.Match.Config.BOSS_BOXER_TIMER_VULNERABLE_1 = Boxer.animator.ClipLength("surprised");
        fight.MakeMiss(Boxer);

        fight.Until<BossState_BoxerGoTo>(seconds: 7).Match.Step(4);

        Assert.Equal(AnimationInspector.AnimationType.Boxer_BackToCorner, Boxer.CurrentStep);
    }

    public void Dispose() => fight.Dispose();
}
