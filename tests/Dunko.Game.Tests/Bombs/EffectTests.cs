/*
 * Checks the two stocks of ObjectPool, animations and bombs, on a small FiringRange. An object
 * counts as free while its GameObject is inactive, so the tests show or wake objects and then see
 * what the pool hands out next. The range has to be made first, because the pool is reached
 * through its static instance.
 */
namespace Dunko.Game.Tests;

public class EffectTests
{
    private static readonly string[] Room = ["P....", ".....", "....Q"];

    /// <summary>
    /// Pairs an effect's id with a clip to play on it; an id comes more than once where several of
    /// its clips are tried.
    /// </summary>
    private static readonly (int Id, string Clip)[] EveryEffect =
    [
        (0, "explosion_mini"), (0, "explosion_mini4"), (1, "smoke_enter"), (2, "unfreeze_start_hit"), (3, "dust_dash_play"),
        (3, "dust_dash_vertical"), (4, "play"), (5, "play"), (6, "play"), (7, "play"), (8, "biker_dead"), (9, "play"),
        (10, "play"), (11, "play"),
    ];

    [Fact]
    public void Every_effect_shows_and_frees_itself_also_when_it_is_reused()
    {
        using var range = new FiringRange(["P....", ".....", "....."], GameMode.SinglePlayer);
        var pool = ObjectPool.instance;
        int stocked = pool.pooledAnimations.Count;

        // Going through the list twice makes the second round use effects that have already played
        // and ended. Each must switch itself off within 3 seconds of game time before the next is
        // asked for, so the stock need not grow.
        foreach (var (id, clip) in EveryEffect.Concat(EveryEffect))
        {
            var effect = pool.GetPooledAnimation(id);
            effect.PlayAnimation(new Vec2(4, 2), clip);
            Assert.True(effect.animator.GameObject.ActiveInHierarchy);
            Assert.True(range.Game.TryRunUntil(() => !effect.GameObject.ActiveSelf, 3), $"Effect {id} never ended.");
        }

        Assert.Equal(stocked, pool.pooledAnimations.Count);
    }

    /// <summary>
    /// Each unit of wait delays the flame by 0.1 seconds, and a negative wait means none. The
    /// clip's suffix is the player's number plus one, left out for player 0: player 1 gets
    /// "explosion_mini2" and player 3 "explosion_mini4".
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "explosion_mini", 0)]
    [InlineData(2, 1, "explosion_mini2", 0.2f)]
    [InlineData(3, 3, "explosion_mini4", 0.3f)]
    public void A_flame_waits_for_its_distance_and_takes_its_owners_colour(int wait, int playerId, string clip, float delay)
    {
        using var range = new FiringRange(Room);
        var flame = ObjectPool.instance.GetPooledAnimation(EffectId.MiniExplosion);

        flame.PlayInTile(new Vec2(2, 2), wait, "explosion_mini", playerId, usePlayerSuffix: true);

        Assert.Equal(delay, range.SecondsUntil(() => flame.animator.GameObject.ActiveInHierarchy), 0.04f);
        Assert.Equal(clip, flame.animator.CurrentClip);
    }

    [Fact]
    public void The_pool_hands_out_free_bombs_of_the_asked_kind_and_grows_by_one_when_they_run_out()
    {
        using var range = new FiringRange(Room);
        var pool = ObjectPool.instance;
        int stocked = pool.pooledObjects.Count;
        // Waking all Ice bombs leaves none of that kind free, while the other kinds keep theirs.
        // The pool must then make a new Ice bomb and not hand out another kind.
        foreach (var bomb in pool.pooledObjects.Where(bomb => bomb.bombType == BombType.Ice))
            bomb.GameObject.SetActive(true);

        var extra = pool.GetPooledObject(BombType.Ice);

        Assert.Equal(BombType.Ice, extra.bombType);
        // The new bomb has not been woken yet, so it is still free and is handed out again. That
        // is why two requests add only one to the stock.
        Assert.Same(extra, pool.GetPooledObject(BombType.Ice));
        Assert.Equal(stocked + 1, pool.pooledObjects.Count);
    }
}
