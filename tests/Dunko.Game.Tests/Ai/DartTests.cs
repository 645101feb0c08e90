/*
 * Launches pooled darts from monsters placed on a small map and runs the game until the dart is
 * switched off. The tests then look at the hero's state and at the pooled splinter effect, which
 * tells a dart that broke on something from one that just vanished. Shoot places a shooter and
 * launches at once; Place only adds the monster, for tests that need several in position first.
 */
namespace Dunko.Game.Tests;

/// <summary>Where a dart flies, what stops it and whom it hurts, shot from the real monsters along a corridor.</summary>
public class DartTests
{
    // The hero stands at (7, 2); the pillars at (1, 1) and (1, 3) stand above and below the shooters' end.
    private static readonly string[] Corridor = ["o.......", "......P.", "o.......", "........"];

    /// <summary>
    /// A hero in PlayerState_Reflect escapes a Turret's dart but not a Forest one. Only TurretIce
    /// leaves the hero frozen.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Turret, "PlayerState_Idle", true)]
    [InlineData(EnemyType.Turret, "PlayerState_Reflect", false)]
    [InlineData(EnemyType.Forest, "PlayerState_Reflect", true)]
    [InlineData(EnemyType.TurretIce, "PlayerState_Idle", true)]
    public void A_dart_hurts_the_hero_unless_a_kick_turns_a_turrets_away(EnemyType kind, string heroState, bool hurts)
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        var dart = Shoot(range, kind, new Vec2(5, 2), Direction.Right);
        // PlayerState_Reflect is the only name acted on; any other leaves the hero as the range
        // set it up.
        if (heroState == "PlayerState_Reflect")
            range.Owner.SetState<PlayerState_Reflect>(new FSMData());

        range.Game.RunUntil(() => !dart.GameObject.ActiveSelf, 1);

        Assert.Equal(hurts, range.Owner.WasHurt);
        Assert.Equal(kind == EnemyType.TurretIce, range.Owner.IsCurrentState<PlayerState_Frozen>());
        Assert.True(IsBreaking(), "the dart shows its splinters on the hero");
    }

    [Fact]
    public void A_frozen_hero_hit_by_an_ice_dart_is_only_hurt()
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        range.Owner.SetState<PlayerState_Frozen>(new FSMData());
        var dart = Shoot(range, EnemyType.TurretIce, new Vec2(5, 2), Direction.Right);

        range.Game.RunUntil(() => !dart.GameObject.ActiveSelf, 1);

        // A plain hit: it is not frozen over again.
        Assert.True(range.Owner.WasHurt);
        Assert.IsType<PlayerState_Hit>(range.Owner.GetCurrentState());
    }

    [Fact]
    public void A_wall_swallows_a_dart_but_a_bomb_does_not()
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        // The bomb lies between the shooter at column 2 and the hero at column 7, so a hurt hero
        // proves that the dart passed it.
        range.Lay(4, 2);
        var dart = Shoot(range, EnemyType.Turret, new Vec2(2, 2), Direction.Right);
        range.Game.RunUntil(() => !dart.GameObject.ActiveSelf, 1);
        Assert.True(range.Owner.WasHurt);
        // Waits for the first dart's splinters to go, or they would be taken for the second dart's
        // below.
        range.Game.RunUntil(() => !IsBreaking(), 1);

        // Fired straight up into the pillar at (1, 1), where a dart ends without splinters.
        var lost = Shoot(range, EnemyType.Turret, new Vec2(1, 2), Direction.Up);
        range.Game.RunUntil(() => !lost.GameObject.ActiveSelf, 1);
        Assert.False(IsBreaking());
    }

    [Fact]
    public void Two_darts_that_meet_both_go_and_only_one_shows_its_splinters()
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        // Row 4 is open from end to end and the hero stands in row 2, so the darts can meet only
        // each other.
        var first = Shoot(range, EnemyType.Turret, new Vec2(1, 4), Direction.Right);
        var second = Shoot(range, EnemyType.Turret, new Vec2(8, 4), Direction.Left);

        range.Game.RunUntil(() => !first.GameObject.ActiveSelf && !second.GameObject.ActiveSelf, 1);

        Assert.Single(ObjectPool.instance.pooledAnimations, IsSplinters);
        Assert.False(range.Owner.WasHurt);
    }

    [Fact]
    public void A_dart_passes_its_shooter_and_breaks_on_another_monster_without_hurting_it()
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        var bystander = Place(range, EnemyType.TurretRock, new Vec2(4, 2), Direction.Left);
        // Both monsters are placed before the launch, since Place runs a frame each time and a
        // dart already in flight would move on.
        var shooter = Place(range, EnemyType.Turret, new Vec2(2, 2), Direction.Right);
        var dart = ObjectPool.instance.GetPooledDart();
        dart.Launch(shooter, GameConfig.instance.TURRET_DART_SPEED);

        range.Game.RunUntil(() => !dart.GameObject.ActiveSelf, 1);

        // The hero stands further along the same row, so being unhurt shows that the dart stopped
        // at the bystander.
        Assert.False(range.Owner.WasHurt);
        Assert.Equal(1, bystander.health);
        Assert.True(IsBreaking());
    }

    [Fact]
    public void A_big_guns_sideways_shot_is_two_rows_tall()
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        // The hero is in row 3 while the gun fires along row 4, so only a shot that also covers
        // the row above can hit.
        range.Owner.PlaceOn(new Vec2(7, 3));
        var dart = Shoot(range, EnemyType.TurretRobotBig, new Vec2(3, 4), Direction.Right);

        range.Game.RunUntil(() => !dart.GameObject.ActiveSelf, 1);

        Assert.True(range.Owner.WasHurt);
    }

    [Fact]
    public void A_dart_that_meets_nothing_is_gone_when_its_time_is_up()
    {
        using var range = new FiringRange(["P.......", "........"], GameMode.SinglePlayer);
        // At speed 0 the dart stays where it was launched, far from the hero, and only its
        // lifetime can end it.
        var dart = Shoot(range, EnemyType.Turret, new Vec2(8, 2), Direction.Left, speed: 0);

        float seconds = range.SecondsUntil(() => !dart.GameObject.ActiveSelf);

        // The limit is the FOREST_DART_LIFETIME setting, although the shooter here is a Turret.
        int lifetime = GameConfig.instance.FOREST_DART_LIFETIME;
        Assert.InRange(seconds, lifetime - 0.05f, lifetime + 0.05f);
        Assert.False(IsBreaking());
    }

    /// <summary>
    /// Runs no frame after the launch, so the caller gets the dart before it has moved and can
    /// still change the hero's state.
    /// </summary>
    private static Dart Shoot(FiringRange range, EnemyType kind, Vec2 from, Direction way, float speed = 305)
    {
        var shooter = Place(range, kind, from, way);
        var dart = ObjectPool.instance.GetPooledDart();
        dart.Launch(shooter, speed);
        return dart;
    }

    /// <summary>
    /// CreateEnemy's result is not used: the new monster is taken from the end of the players list
    /// after one frame, so nothing else may join the list in that frame.
    /// </summary>
    private static Enemy Place(FiringRange range, EnemyType kind, Vec2 tile, Direction facing)
    {
        GameManager.instance.CreateEnemy(tile, kind, facing, 0, null, 0, 0);
        range.Game.Step();
        return (Enemy)GameManager.instance.players[^1];
    }

    /// <summary>
    /// Pooled effects are reused, so the id alone is not enough: one that has finished stays in the
    /// list, switched off.
    /// </summary>
    private static bool IsSplinters(OneTimeAnimation effect) =>
        effect.animationId == EffectId.DartBreak && effect.GameObject.ActiveSelf;

    private static bool IsBreaking() => ObjectPool.instance.pooledAnimations.Exists(IsSplinters);
}
