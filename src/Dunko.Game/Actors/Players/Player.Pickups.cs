/*
 * Pickups are found by cell, through the board's markers and the arrays that hold the objects.
 * Collecting one updates the object, the board and the bird's or the saved count together, so that
 * the same item is not taken twice. Feathers and power-ups then hand the bird to a state of its
 * own, while coins are gathered without interrupting it. Signs put the main player into the text
 * state.
 */
namespace Dunko.Game.Actors;

// What the bird picks up or reads on its way: coins, feathers, power-ups and signs.
public sealed partial class Player
{
    public void CheckGrabCoin() => CollectCoinsOn(GetCurrentPosition());

    public void CollectCoinsOn(Vec2 tile)
    {
        if (Level.instance.GetCoinCollectionInArray(tile.x, tile.y) is not { } stack)
            return;

        CollectCoin(stack);
        // The stack leaves the board only when its whole value is taken. With idle coins worth 1
        // and 5 in a stack of 6, the amount falls to 0 and the cell is cleared.
        if (stack.coinAmount <= 0)
            Level.instance.SetCoinCollectionInArray(tile.x, tile.y, null);
    }

    public void ShowCoinsInHud()
    {
        HudManager.instance.Slot(playerId)?.SetCoinsInHud(coinsCollected);
        HudManager.instance.SetCoinStackForPlayer(playerId, coinsCollected);
    }

    public void CheckCollectFeather()
    {
        // TryTakeFeatherOn collects as it tests, so it comes last and runs only in levels that
        // have collectables.
        if (Level.instance.levelConfig.collectablesInLevel <= 0 || !TryTakeFeatherOn(GetCurrentPosition()))
            return;

        SnapToTile();
        SetState<PlayerState_GrabItem>();
    }

    public bool TryTakeFeatherOn(Vec2 tile)
    {
        if (tile.Marker() != Level.COLLECTABLE_ID || Level.instance.featherArray[tile] is not { } feather)
            return false;

        feather.Transform.SetParent(Level.instance.frontLayer);
        feather.SetRotation(0);
        feather.SetAnimation("grab_floor");
        // The feather stays in featherArray, so clearing the marker is what keeps it from being
        // collected again.
        tile.ClearMarker();
        CollectFeather();
        HUDSinglePlayer.instance.CollectFeather();
        SoundManager.Play(s => s.SFX_KEY);
        return true;
    }

    public void CollectFeather() => Persistence.instance.FeatherCollected();

    /// <summary>Eats the power-up on a tile, by default the bird's own.</summary>
    public void CheckEatPowerUp(Vec2? pos = null)
    {
        Level level = Level.instance;
        Vec2 tile = pos ?? GetCurrentPosition();
        if (level.levelConfig.powerUpsInLevel.Count == 0)
            return;

        // A power-up that is already on its way out can no longer be eaten.
        if (level.powerUpArray[tile] is not { } powerUp || powerUp.IsCurrentState<PowerUpState_Exit>())
            return;

        powerUp.SetState<PowerUpState_Sleep>();
        level.powerUpArray[tile] = null;
        tile.ClearMarker();
        // The type is read after the power-up has gone to sleep, so entering that state must leave
        // powerUpType as it is.
        SetState<PlayerState_EatPowerUp>(new FSMData { IntData = (int)powerUp.powerUpType });
    }

    /// <summary>A sign is read unasked the first time the bird stops in front of it.</summary>
    public void CheckCollisionSign()
    {
        Vec2 ahead = TileAhead;
        // Signs read before are skipped, so that stopping here again does not reopen the text; the
        // bomb button does that.
        if (SignAt(ahead) is not { } sign || Persistence.instance.SignWasRead(ahead))
            return;

        ReadSign(sign);
        Persistence.instance.MarkSignRead(ahead);
    }

    public static void ReadSign(Sign sign)
    {
        GameManager game = GameManager.instance;
        // A sign needs at least one page, as an empty list would throw here.
        TextToShow firstPage = sign.textsToShow[0];
        game.SetTextMode(true);
        game.CreateTextContainer(firstPage.textToShow, firstPage.dunkoFace);
        game.MainPlayer!.SetState<PlayerState_Text>();
        SoundManager.Play(s => s.SFX_SHOW_TEXT);
        // The pages can be handed over only after SetState, once the text state is the current
        // one. The type check covers a bird that ended up in another state.
        if (game.MainPlayer.GetCurrentState() is PlayerState_Text reading)
            reading.TextsToShow = sign.textsToShow;
    }

    private Sign? SignAt(Vec2 tile) =>
        ValueOnMyFloor(tile) == Level.SIGN_ID ? Level.instance.GetTileObject(tile.x, tile.y)?.GetComponent<Sign>() : null;

    private void CollectCoin(CoinCollection stack)
    {
        for (int i = 0; i < stack.coins.Count; i++)
        {
            Coin coin = stack.coins[i];
            // Coins leave the idle state when collected, so a second pass over the same stack does
            // not count them again.
            if (!coin.IsCurrentState<CoinState_Idle>())
                continue;

            coin.SetState<CoinState_Collected>();
            stack.coinAmount -= coin.coinValue;
            coinsCollected += coin.coinValue;
            ShowCoinsInHud();
        }
    }
}
