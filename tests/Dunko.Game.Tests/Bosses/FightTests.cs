/*
 * Runs the bosses through what they have in common: phases, victory, pause, defeat and retry. Each
 * test case opens its own BossFight for a level and disposes it at the end. Provoke leads to an
 * opening, Opening gives a cell to blast, and LetOpeningPass then lets the fight move on before
 * the next round. The string constants name the levels, and those ending in 2 are the ones
 * expected to drop a key.
 */
using static Dunko.Game.Tests.BossFight;

namespace Dunko.Game.Tests;

/// <summary>What holds for every boss, in its real arena.</summary>
public sealed class FightTests
{
    public static TheoryData<string> Kinds => [Toad, Plant, Machine, Crab, Duck, Hog];

    [Theory]
    [InlineData(Toad, 2, false)]
    [InlineData(Plant, 3, false)]
    [InlineData(Machine, 2, false)]
    [InlineData(Crab, 2, false)]
    [InlineData(Duck, 2, false)]
    [InlineData(Hog, 2, false)]
    [InlineData(Toad2, 2, true)]
    [InlineData(Plant2, 3, true)]
    [InlineData(Machine2, 2, true)]
    [InlineData(Crab2, 2, true)]
    public void One_hit_to_an_opening_leads_through_every_phase_to_the_win(string level, int lastPhase, bool dropsKey)
    {
        using var fight = new BossFight(level);
        SortedSet<int> phases = [];
        // Ends once the health is used up. One blast is spent on each opening, so the boss has to
        // pass through its phases instead of losing everything in one of them.
        while (fight.Boss.health > 0)
        {
            fight.Provoke();
            // Read before the blast, which may itself bring on the next phase.
            phases.Add(fight.Boss.CurrentPhase);
            fight.BlastAt(Opening()!.Value);
            LetOpeningPass(fight);
        }

        // The set is sorted and holds no duplicates, so a last phase of 2 demands exactly 0, 1, 2,
        // and a skipped phase fails.
        Assert.Equal(Enumerable.Range(0, lastPhase + 1), phases);
        fight.ReadUntil(() => fight.Match.Game.GetCurrentState() is GameManagerState_BossKey or GameManagerState_LevelEnd);
        Assert.Equal(dropsKey, fight.Match.Game.IsCurrentState<GameManagerState_BossKey>());
        Assert.Empty(HurtingCells());
    }

    [Theory]
    [InlineData(Toad2)]
    [InlineData(Plant2)]
    [InlineData(Machine2)]
    [InlineData(Crab2)]
    public void A_beaten_boss_stays_beaten_and_its_key_waits_until_it_is_taken(string level)
    {
        using var fight = new BossFight(level);
        // With one point left, the next blast decides the fight, whatever phase it is in.
        fight.Provoke().Boss.health = 1;
        fight.BlastAt(Opening()!.Value);
        fight.ReadUntil(fight.Match.Game.IsCurrentState<GameManagerState_BossKey>);
        // Noted before the room is left, to be compared with what stands there after coming back.
        var (fellAt, keyAt) = (fight.Boss.GetCurrentPosition(), GameObject.FindComponent<Key>()!.Position);
        Assert.Equal(1, Persistence.instance.enemiesKilledCount);

        LeaveByTheGate(fight);
        fight.Enter().Match.RunUntilState<GameManagerState_Play>();
        Assert.IsType<BossState_Dead>(fight.Boss.GetCurrentState());
        Assert.Equal(fellAt, fight.Boss.GetCurrentPosition());
        // The body stays where it fell but must no longer claim cells of the grid.
        Assert.Empty(CellsOf(Level.BOSS_ID));
        Assert.Equal(keyAt, GameObject.FindComponent<Key>()!.Position);

        // One cell to the left of the key, so that a single step to the right picks it up.
        fight.Hero.PlaceOn(keyAt.Step(Direction.Left));
        fight.Match.Press("Right").RunUntil(() => fight.Match.Config.HAS_KEY && fight.Hero.IsCurrentState<PlayerState_Idle>());
        LeaveByTheGate(fight);
        fight.Enter().Match.RunUntilState<GameManagerState_Play>();
        Assert.Null(GameObject.FindComponent<Key>());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Nothing_of_a_fight_moves_in_the_pause_and_it_goes_on_afterwards(string level)
    {
        using var fight = new BossFight(level);
        if (level == Duck)
            fight.Match.Press("Bomb");

        // Pauses all through the first attack, so that some fall between steps, inside waits and on warnings.
        for (int i = 0; i < 14; i++)
        {
            // Fourteen rounds of 0.55 seconds give about 7.7 seconds of play, cut at points that
            // do not line up with the steps of an attack.
            fight.Match.Run(0.55f).Press("Start").RunUntilState<GameManagerState_Pause>(1);
            string before = Describe(fight.Boss);
            fight.Match.Run(1.5f);
            // State, script index, position, clip times and hurting cells go into one string, so a
            // change in any of them during the 1.5 seconds shows.
            Assert.Equal(before, Describe(fight.Boss));
            fight.Match.Press("Start").RunUntilState<GameManagerState_BossPlay>(2);
        }

        // Reaching an opening proves that the script was not left hanging by the pauses.
        fight.Provoke();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_bird_that_only_stands_there_loses_and_can_try_again(string level)
    {
        using var fight = new BossFight(level, mortal: true);
        // One life with one health point lets the first harmful hit lose the game.
        fight.Hero.lives = 1;
        fight.Hero.health = 1;
        if (level == Hog)
            fight.Hero.PlaceOn(new Vec2(24, 2));
        if (level == Duck)
            fight.Match.Press("Bomb").Run(0.5f).Walk(Direction.Down, 2);

        fight.Match.RunUntilState<GameManagerState_SinglePlayerEnd>(60).Run(5);
        Assert.Equal(100, fight.Boss.health);

        var lost = fight.Match.Game;
        // The instance must exist and differ from the lost one, otherwise the old game would
        // satisfy the wait.
        fight.Match.Press("accept").RunUntil(() => GameManager.instance.Exists() && GameManager.instance != lost);
        fight.Match.RunUntilState<GameManagerState_Play>();
        fight.Enter().ReadIntro();
        // The fight was opened as mortal, so the hero is protected here while the boss is led to
        // its opening.
        fight.Hero.damageAllowed = false;
        fight.Provoke();
    }

    private static void LetOpeningPass(BossFight fight)
    {
        // The state is remembered so that its end can be noticed. A wait or a tired biker is
        // waited out in full; for other openings the 0.7 seconds are enough.
        var opening = fight.Boss.GetCurrentState();
        fight.Match.Run(0.7f);
        if (opening is BossState_Wait or BossState_BikerTired)
            fight.Until(() => fight.Boss.GetCurrentState() != opening);
    }

    private static void LeaveByTheGate(BossFight fight)
    {
        fight.Hero.PlaceOn(new Vec2(15, 16));
        fight.Match.Press("Down").RunUntil(() => Persistence.instance.currentLevelName != fight.Room);
        fight.Match.RunUntilState<GameManagerState_Play>();
    }

    private static string Describe(Boss boss)
    {
        // Props and tentacles are included because they carry animators of their own, which could
        // run on while the boss stands still.
        var clips = GameObject.FindComponents<GameElement>().Where(element => element is Boss or BossProp or Tentacle)
            .Select(element => element.RequireInChildren<Animator>())
            .Select(animator => $"{animator.CurrentClip}@{animator.NormalizedTime}");
        return $"{boss.GetCurrentStateName()} {boss.currentAnimationManager.currentAnimationIndex} "
            + $"{boss.Transform.AnchoredPosition} {string.Join(' ', clips)} {string.Concat(HurtingCells())}";
    }
}
