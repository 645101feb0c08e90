/*
 * Checks what becomes of power-ups, coins and feathers once they lie on the floor. Each test opens
 * its own FiringRange on a small text map, lets an egg or CreateCoin produce the pickup and
 * advances the game clock. It then reads the cells of Level.instance, the player's coins or the
 * saved feather count. The level and game manager are reached through static instances, so a range
 * is disposed before the next one is built.
 */
using static Dunko.Game.Tests.FiringRange;

namespace Dunko.Game.Tests;

public class PickupTests
{
    private const string HiddenSpeed = "LevelConfig: { powerUpsInLevel: [{ powerUpType: Speed, amount: 1 }] }";
    private const string HiddenFeather = "LevelConfig: { collectablesInLevel: 1 }";

    /// <summary>
    /// Cells count from 1, column first, so the c at index 4 of the third string is cell (5, 3).
    /// </summary>
    private static readonly string[] OneCrate = ["P......Q", "........", "....c...", "........"];

    [Fact]
    public void A_blast_lets_out_a_power_up_which_leaves_two_seconds_after_it_has_landed()
    {
        using var range = new FiringRange(OneCrate, extras: HiddenSpeed);
        range.RunUntil<BombState_Explode>(range.Lay(4, 3));
        var powerUp = Level.instance.powerUpArray[5, 3]!;
        Assert.Equal(PowerUpType.Speed, powerUp.powerUpType);
        range.Game.RunUntil(powerUp.IsCurrentState<PowerUpState_Idle>);

        Assert.Equal(2, range.SecondsUntil(() => Level.instance.powerUpArray[5, 3] == null), 0.05f);
        Assert.Equal(0, TileAt(5, 3, Level.PAINT_FLOOR));
        // The cell is given up first; the object itself may stay active for up to one second more.
        range.Game.RunUntil(() => !powerUp.GameObject.ActiveSelf, 1);
    }

    [Theory]
    [InlineData(GameMode.Normal, false)]
    [InlineData(GameMode.Coins, true)]
    public void A_sliding_egg_crushes_a_hidden_power_up_except_in_a_coin_hunt(GameMode mode, bool survives)
    {
        using var range = new FiringRange(OneCrate, mode, extras: HiddenSpeed);
        // Fills the crate directly, so that the outcome depends only on the mode.
        TileBreaker.TileAt(new Vec2(5, 3))!.powerUpToSpawnOnBreak = PowerUpType.Speed;

        range.RunUntil<BombState_Bounce>(range.Kick(4, 3, Direction.Right));

        Assert.Equal(survives, Level.instance.powerUpArray[5, 3] != null);
    }

    [Fact]
    public void Scattered_coins_land_on_free_neighbouring_cells_in_stacks_worth_the_whole_amount()
    {
        using var range = new FiringRange(["P......Q", "..o.o...", "..c.....", "...o...."], GameMode.Coins);
        for (int i = 0; i < 6; i++)
            GameManager.instance.CreateCoin(new Vec2(4, 3), 23);

        range.Game.Run(1);

        // Of the nine cells around and including (4, 3), three hold an o and one the crate, which
        // leaves these five. A free cell without a stack would break the sum below with a null
        // reference, so six coins of 23 must reach all five and total 138.
        Vec2[] free = [new(4, 2), new(4, 3), new(5, 3), new(3, 4), new(5, 4)];
        var stacks = free.Select(cell => Level.instance.GetCoinCollectionInArray(cell.x, cell.y)!);
        Assert.Equal(6 * 23, stacks.Sum(stack => stack.coinAmount));
    }

    [Fact]
    public void A_coin_that_expired_cannot_be_collected_from_its_old_stack_after_it_is_reused()
    {
        // Both pits are walled in, so coins stay on the cell that they are dropped on.
        using var range = new FiringRange(["P.ooooo.Q", "..o.o.o..", "..ooooo.."], GameMode.Coins);
        GameManager.instance.CreateCoin(new Vec2(4, 2), 1);
        range.Game.Run(3);
        GameManager.instance.CreateCoin(new Vec2(4, 2), 1);
        range.Game.Run(3.2f);
        // The first coin is now 6.2 s old and the second 3.2 s. Only the first has expired, so its
        // object can serve this new coin while the old cell still holds the second.
        GameManager.instance.CreateCoin(new Vec2(6, 2), 1);
        range.Game.Run(1);
        int before = range.Owner.coinsCollected;

        range.Owner.SetPlayerPosition(4, 2);
        range.Game.Step();

        Assert.Equal(before + 1, range.Owner.coinsCollected);
        Assert.Null(Level.instance.GetCoinCollectionInArray(4, 2));
    }

    [Fact]
    public void A_feather_falls_out_of_its_crate_and_is_counted_when_the_hero_walks_over_it()
    {
        using var range = new FiringRange(["P.c..", ".....", "....."], GameMode.SinglePlayer, extras: HiddenFeather);
        // The egg lies diagonally below the crate at (3, 1), which its blast still reaches.
        range.RunUntil<BombState_Sleep>(range.Lay(4, 2));
        Assert.Equal(Level.COLLECTABLE_ID, TileAt(3, 1, Level.PAINT_FLOOR));

        range.Game.Hold("Right").RunUntil(() => TileAt(3, 1, Level.PAINT_FLOOR) == 0, 2);

        Assert.Equal(1, Prefs.GetInt("dunko_feathers", 0));
    }
}
