/*
 * Plays boss fights in story rooms from the entrance to what follows the win. A match opens in
 * StoryRooms.Hall as room 1 and enters an Arena. WaitForFight then runs until the fight has begun,
 * and Beat fells the boss with one hit. The animation steps passed to Arena play after the win and
 * decide how it ends: the arenas with Resume_Game go on to the key state, and the one with
 * BackToMenu ends the level.
 */
namespace Dunko.Game.Tests;

public class BossPhaseTests
{
    /// <summary>
    /// A floor cell of Arena's map, seven columns right of the boss's mark and four rows below it.
    /// </summary>
    private static readonly Vec2 Arrival = new(14, 8);

    private static Persistence Saved => Persistence.instance;

    private static HudManager Hud => HudManager.instance;

    [Fact]
    public void A_boss_that_drops_the_key_counts_once_and_stays_beaten()
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall, Arena("Boss_Drop_Key", "Resume_Game")).Enter(2, Arrival);
        // Pressed before the fight has begun, Start must not pause: the state stays BossPlay.
        match.Press("Start");
        Assert.True(match.Game.IsCurrentState<GameManagerState_BossPlay>());
        Assert.False(Hud.playerHUDs[0].GameObject.ActiveSelf);

        WaitForFight(match);
        Assert.True(Hud.bossHealthBar!.GameObject.ActiveSelf);
        Beat(match).RunUntilState<GameManagerState_BossKey>();

        Assert.Equal((1, false), (Saved.enemiesKilledCount, match.Hero.invulnerable));
        Assert.False(Hud.bossHealthBar.GameObject.ActiveSelf);
        Assert.Null(match.Game.gameAnimationManager);
        // The first Start pauses and the second resumes, and the match must come back to ordinary
        // play, not to the boss fight.
        Assert.True(match.Press("Start").Press("Start").Game.IsCurrentState<GameManagerState_Play>());
        // Going out to the hall and in again must not start the beaten boss's fight anew.
        Assert.True(match.Enter(1, new Vec2(3, 2)).Enter(2, Arrival).Game.IsCurrentState<GameManagerState_Play>());
    }

    [Fact]
    public void A_pause_in_one_fight_does_not_skip_the_entrance_of_the_next_boss()
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall, Arena("Resume_Game"), Arena("Dunko_Zoom_in", "BackToMenu"));
        // Here the fight has started, so the two presses do pause and resume it.
        WaitForFight(match.Enter(2, Arrival)).Press("Start").Press("Start");
        Beat(match).RunUntilState<GameManagerState_BossKey>();

        match.Enter(3, Arrival);
        // Read straight after entering, with no frames run by the test in between, so a start flag
        // carried over from the paused fight would show.
        Assert.False(Fight(match).fightStarted);

        Beat(WaitForFight(match)).WaitForCard();
        Assert.True(Saved.levelWon);
    }

    /// <summary>
    /// Fetches the state's component whether or not it is the current state.
    /// </summary>
    private static GameManagerState_BossPlay Fight(TestMatch match) => match.Game.Require<GameManagerState_BossPlay>();

    private static TestMatch WaitForFight(TestMatch match) => match.RunUntil(() => Fight(match).fightStarted);

    /// <summary>
    /// The damage of a bomb is raised to the boss's whole health, so a single DamageBoss call is
    /// enough. The change is made in the match's own config and stays there for later fights.
    /// </summary>
    private static TestMatch Beat(TestMatch match)
    {
        match.Config.BOMB_DAMAGE_TO_BOSS = match.Config.BOSS_HEALTH;
        match.Game.DamageBoss();
        return match;
    }

    /// <summary>
    /// The map has no player mark, so an arena has to be entered from another room. With two dollar
    /// signs, single braces are plain text and double ones hold code: Arena("Resume_Game") ends in
    /// animationsList: [{ animationType: Resume_Game }]. The steps are played in the order given.
    /// </summary>
    private static string Arena(params string[] winSteps) => $$"""
        map: |
          ####################
          #..................#
          #..................#
          #..................#
          #......B...........#
          #..................#
          #..................#
          #..................#
          #..................#
          ####################
        legend:
          B: { tile: Boss }
        LevelConfig: { bossLevel: true }
        children:
          Scripts:
            BossBattleAnimationManager: { introAnimationManager: Intro, winAnimationManager: Win }
            children:
              Intro:
                AnimationManager:
                  playListOnce: true
                  animationsList: [{ animationType: ZoomOut }, { animationType: StartFight }]
              Win:
                AnimationManager:
                  playListOnce: true
                  animationsList: [{{string.Join(", ", winSteps.Select(step => $"{{ animationType: {step} }}"))}}]
        """;
}
