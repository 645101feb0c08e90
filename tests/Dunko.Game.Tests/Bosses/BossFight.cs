/*
 * Drives one boss arena for the tests. The constructor opens a match in a small lobby, enters the
 * boss's room and reads through the intro until the fight has started. Tests then advance it with
 * Until, attack with Lay and BlastAt, or let Provoke play against the boss until Opening finds a
 * cell to strike from. The static helpers read the level that is loaded at the moment, whichever
 * BossFight is asked. Calling Enter again loads the room anew and replaces Boss, so a reference
 * kept from before is out of date.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>One of the story's real arenas, with its intro over and the fight just begun.</summary>
public sealed class BossFight : IDisposable
{
    public const string Toad = "1_4", Plant = "2_4", Machine = "3_4", Crab = "4_4", Duck = "5_4", Hog = "6_1";
    public const string Toad2 = "2_3", Plant2 = "3_3", Machine2 = "4_3", Crab2 = "5_3";

    private const string Lobby = "#####\n#...#\n#.P.#\n#...#\n#####";

    private readonly string level;

    /// <param name="level">"world_level".</param>
    /// <param name="mortal">Otherwise the bird has lives to spare, so that a test can leave it standing anywhere.</param>
    public BossFight(string level, bool mortal = false)
    {
        this.level = level;
        // Takes the characters at 0 and 2 as digits, so world and level must have one digit each:
        // "6_1" gives world 6, level 1.
        Match = TestMatch.OpenStory(new MatchOptions { World = level[0] - '0', Level = level[2] - '0' }, Lobby);
        Enter().ReadIntro();
        Hero.damageAllowed = mortal;
    }

    public TestMatch Match { get; }

    public Boss Boss { get; private set; } = null!;

    public Player Hero => Match.Game.MainPlayer!;

    public string Room => $"Level{level}_9";

    public static int ValueAt(int x, int y) => BossGrid.Get(new Vec2(x, y));

    /// <summary>
    /// Keeps the order of the level's own cell list, on which tests rely when they look at the
    /// first and last cell. The list is empty if nothing matches.
    /// </summary>
    public static List<Vec2> CellsOf(params int[] values)
    {
        List<Vec2> cells = [];
        foreach (var cell in Level.instance.Cells)
        {
            if (values.Contains(BossGrid.Get(cell)))
                cells.Add(cell);
        }

        return cells;
    }

    public static List<Vec2> HurtingCells() =>
        CellsOf(Level.BOSS_ID, Level.BOSS_SHIELD_ID, Level.LASER_WALL_ID, Level.LASER_SWITCH_ID);

    public BossFight Enter()
    {
        Match.Driver.EnterRoom(Room, new Vec2(15, level == Duck ? 13 : 16));
        // Looked up after the room is entered, as the boss comes with it.
        Boss = GameObject.FindComponent<Boss>()!;
        return this;
    }

    public BossFight ReadIntro() =>
        ReadUntil(() => Match.Game.GetCurrentState() is GameManagerState_BossPlay { fightStarted: true });

    /// <summary>Turns the pages of any text box until the condition holds.</summary>
    public BossFight ReadUntil(Func<bool> condition)
    {
        // Tests the condition before each step, so one that already holds costs no time. The limit
        // of 1500 frames turns a script that hangs into a failure that names its current step.
        for (int frame = 0; frame < 1500 && !condition(); frame++)
        {
            if (Hero.IsCurrentState<PlayerState_Text>())
                Match.Press("accept");
            Match.Step();
        }

        Assert.True(condition(), $"The script stopped at {Match.Game.gameAnimationManager?.GetCurrentActionType()}.");
        return this;
    }

    /// <summary>
    /// Compares exact types: a state derived from S does not count, nor does having no state.
    /// </summary>
    public BossFight Until<S>(float seconds = 60) where S : BossState =>
        Until(() => Boss.GetCurrentState()?.GetType() == typeof(S), seconds);

    /// <summary>
    /// The compiler fills what with the source text of the condition, for RunUntil to use. Calls by
    /// way of Until&lt;S&gt; pass the text of the lambda written there.
    /// </summary>
    public BossFight Until(
        Func<bool> condition, float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Match.RunUntil(condition, seconds, what);
        return this;
    }

    /// <summary>Puts one of the player's eggs on a cell, with a fuse too long to matter.</summary>
    public Bomb Lay(Vec2 cell)
    {
        var bomb = ObjectPool.instance.GetPooledObject(BombType.Normal);
        bomb.GameObject.SetActive(true);
        bomb.playerOwnerId = Hero.playerId;
        bomb.playerNameId = Hero.playerNameId;
        bomb.SetState<BombState_Spawn>(new FSMData());
        bomb.SetPosition(cell.x, cell.y);
        bomb.ResetBomb();
        // Set after ResetBomb, so that nothing the reset does to the timer can undo it.
        bomb.currentTimer = 1000;
        bomb.Occupy(cell);
        return bomb;
    }

    public void BlastAt(Vec2 cell) => Lay(cell).ExplodeAt(cell);

    /// <summary>A free cell from which a blast reaches the boss, if it is open.</summary>
    public static Vec2? Opening()
    {
        foreach (var cell in Level.instance.Cells)
        {
            if (BossGrid.Get(cell) == 0 && Utils.IsBossAround(cell.x, cell.y))
                return cell;
        }

        return null;
    }

    /// <summary>Answers the boss's next attack as a player should, and returns once the boss is open.</summary>
    public BossFight Provoke()
    {
        switch (Boss)
        {
            case BossBoxer boxer:
                MakeMiss(boxer);
                break;
            case BossBiker:
                // As && binds tighter than ||, this waits for a tired boss, or for one riding its
                // normal step left or right with x from 9 to 21, away from the corners.
                Until(() => Boss.IsCurrentState<BossState_BikerTired>()
                    || Boss.GetCurrentState() is BossState_MoveAround
                    && Boss.CurrentStep == AnimationInspector.AnimationType.Biker_MoveAround
                    && Boss.facingDir is Direction.Left or Direction.Right && Boss.GetCurrentTileX() is > 8 and < 22);
                break;
            case BossForest:
                // Waits for the boss to close first, so that an opening already under way does not
                // count.
                Until(() => !Boss.canBeHit).Until(() => Boss.canBeHit);
                break;
            case BossDuck:
                // Only an idle duck is provoked with a bomb; in other states its attack is simply
                // awaited.
                if (Boss.IsCurrentState<BossState_DuckIdle>())
                    Match.Press("Bomb");
                Until(() => Boss.GetCurrentState() is BossState_Wait or BossState_DuckDizzy);
                break;
            default:
                Until<BossState_Wait>();
                break;
        }

        // The right state is not enough: there must also be a free cell within reach of the boss.
        return Until(() => Opening() != null);
    }

    public void MakeMiss(BossBoxer boxer)
    {
        Until(() => Boss.GetCurrentState() is BossState_BoxerMoveAligned && Hero.IsCurrentState<PlayerState_Idle>());
        Hero.PlaceOn(new Vec2(15, 11));
        Until(() => Boss.GetCurrentState() is BoxerCombination).Match.Run(0.4f);
        // Attack 0 is answered with the shield alone, attack 1 with the shield and then a step
        // away, and later ones with the step away alone. The shield is released before the hero is
        // moved.
        if (boxer.currentAttack < 2)
            Match.Hold("Shield").Run(1).Release("Shield");
        if (boxer.currentAttack > 0)
            Hero.PlaceOn(new Vec2(15, 15));
        Until<BossState_BoxerTired>(seconds: 3);
    }

    public void Dispose() => Match.Dispose();
}
