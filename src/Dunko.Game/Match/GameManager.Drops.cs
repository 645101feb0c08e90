/*
 * Puts coins, feathers, the boss key and effects into the level. Coins, feathers and effects come
 * from the object pool and are set up again at each use, while the key and the narrowed view are
 * instantiated. Feathers and keys are also entered in the level's arrays, and the object and its
 * tile value must be written for the same cell.
 */
namespace Dunko.Game.Match;

// Things that the match puts on the board for others: coins, feathers, keys and scripted effects.
public sealed partial class GameManager
{
    /// <summary>Scatters coins worth <paramref name="amount"/> in all; beyond the limit, single coins are worth more.</summary>
    public void CreateCoin(Vec2 playerPos, int amount)
    {
        // A zero or negative amount gives a count of 0, so the loop, and with it the division by
        // count, is skipped.
        var count = Math.Clamp(amount, 0, Config.MAX_COIN_AMOUNT_TO_SPAWN);
        var surplus = amount - count;
        for (var i = 0; i < count; i++)
        {
            // Shares the surplus evenly and gives the remainder to the first coins. With a limit
            // of 10 and an amount of 23, the surplus is 13: three coins carry 2 extra and seven
            // carry 1, so 9 + 14 = 23.
            var extraValue = surplus / count + (i < surplus % count ? 1 : 0);
            var coin = ObjectPool.instance.GetPooledCoin();
            coin.GameObject.SetActive(true);
            coin.SetState<CoinState_Spawn>(new FSMData { IntData2 = extraValue, Vec2Data = playerPos });
            coin.ResetCoin();
            coin.Transform.SetParent(Level.instance.middleLayer, keepWorld: false);
            coin.SetPosition(playerPos);
        }
    }

    public void CreateFeather(Vec2 pos)
    {
        var feather = ObjectPool.instance.GetPooledFeather();
        feather.GameObject.SetActive(true);
        feather.SetPosition(pos);
        feather.Reset();
        feather.SetRandomRotation();
        Level.instance.featherArray[pos.x, pos.y] = feather;
        Level.instance.SetTileValue(pos.x, pos.y, Level.COLLECTABLE_ID, Level.PAINT_FLOOR);
    }

    /// <summary>Drops the level's key below the cell, or on it when the cell below is taken.</summary>
    public void CreateBossKey(Vec2 posToSpawn, bool playAnimation)
    {
        var level = Level.instance;
        var below = posToSpawn + new Vec2(0, 1);
        // A tile value of 0 on floor 0 counts as free.
        var fitsBelow = level.GetTileValue(below.x, below.y, 0) == 0;
        var cell = fitsBelow ? below : posToSpawn;

        var key = Resources.Instantiate<Key>("KeyBoss", fitsBelow ? level.middleLayer : level.frontLayer);
        key.Transform.AnchoredPosition = cell.Corner();
        key.posX = cell.x;
        key.posY = cell.y;
        level.SetTileValue(cell.x, cell.y, Level.KEY_ID, Level.PAINT_FLOOR);
        level.singlePlayerTileElements[cell.x, cell.y] = key;

        if (playAnimation)
            SoundManager.Play(s => s.SFX_KEY_DROP);
        else
            key.SetAnimation("drop", 1);
    }

    public void NarrowView() => Resources.Instantiate("NarrowView", overlayLayer);

    public void CreateExplosions(Vec2 offset) => PlayEffectInFront(EffectId.BossDeath, players[0].GetCurrentPosition() + offset);

    public void ShowLaserVfx()
    {
        // Needs both a boss level and a laser boss; in other rooms the call has no effect.
        if (!Room.bossLevel || RoomBoss is not BossLaser)
            return;

        SoundManager.Play(s => s.SFX_LASER_HIT);
        PlayEffectInFront(EffectId.LaserHit, players[0].GetCurrentPosition());
    }

    private static void PlayEffectInFront(int effectId, Vec2 cell)
    {
        var effect = ObjectPool.instance.GetPooledAnimation(effectId);
        effect.PlayAnimation(cell, "play");
        effect.Transform.SetParent(Level.instance.frontLayer);
    }
}
