/*
 * Throws a coin from its origin and adds it to a stack where it lands. Enter picks the target and
 * speed, UpdateCoin moves the coin, and the end of the clip files it on the board before it goes
 * idle.
 */
namespace Dunko.Game.Actors;

/// <summary>Hops towards a free neighbouring cell for as long as its clip lasts, which is timed to cover one cell.</summary>
public sealed class CoinState_Spawn : CoinState
{
    private const float MinHopSpeed = 90;
    private const float MaxHopSpeed = 100;

    private Vector2 velocity;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        var origin = data!.Vec2Data!.Value;
        coin.currentPosition = origin;
        // The record counts from 0, so 0 makes a coin worth 1.
        coin.coinValue = data.IntData2 + 1;

        var freeTiles = Utils.GetFreeTilesAround(origin);
        // The origin keeps the list from being empty; if it is picked, the velocity is zero and
        // the coin stays put.
        freeTiles.Add(origin);
        var speed = new Vector2(Rng.Range(MinHopSpeed, MaxHopSpeed), Rng.Range(MinHopSpeed, MaxHopSpeed));
        var target = Rng.Pick(freeTiles);
        // Rows grow downwards but screen y grows upwards: from (3, 2) to (3, 3) the y factor is
        // -1.
        velocity = new Vector2(target.x - origin.x, origin.y - target.y) * speed;
        coin.SetAnimation("coin_spawn");
    }

    public override void UpdateCoin() => coin.rt.AnchoredPosition += velocity * Time.Delta;

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "coin_spawn")
            return;

        SaveInCoinArray();
        coin.SetState<CoinState_Idle>();
    }

    private void SaveInCoinArray()
    {
        var position = coin.rt.AnchoredPosition;
        // The cell comes from where the coin really stopped, not from the target.
        var cell = new Vec2(Maths.Round(position.X / GameConfig.TILE_SIZE), (int)position.Y / -GameConfig.TILE_SIZE);
        coin.currentPosition = cell;

        var stack = Level.instance.GetCoinCollectionInArray(cell.x, cell.y) ?? new CoinCollection(cell);
        stack.coinAmount += coin.coinValue;
        stack.coins.Add(coin);
        Level.instance.SetCoinCollectionInArray(cell.x, cell.y, stack);
    }
}
