/*
 * Takes the price for the game mode on entry, while the inherited fall is still playing. When
 * "die" ends, OnFallen moves the bird to its new tile and starts the timer, and UpdatePlayer
 * begins the hatching once the time is up. The clips run "die", "respawn_intro", "respawn_loop",
 * "respawn", and the end of the last one calls ComeBack. Other code can follow the phases through
 * walkable, which ends when hatching starts, and player.isRespawning, which ends in ComeBack.
 */
namespace Dunko.Game.Actors;

/// <summary>Pays for a knock-out with a life, coins or paint, and hatches again on another tile.</summary>
public sealed class PlayerState_Respawn : PlayerState_KnockedOut
{
    /// <summary>Others may walk through the bird until it starts to hatch.</summary>
    public bool walkable;

    /// <summary>
    /// Holds the timer back until the fall is over, so the waiting time does not depend on how long
    /// the thaw and fall take.
    /// </summary>
    private bool checkTimerToRespawn;
    private float respawnTimer;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        checkTimerToRespawn = false;
        respawnTimer = Config.DUNKO_TIMER_TO_RESPAWN;
        walkable = true;
        player.isRespawning = true;

        switch (Config.gameMode)
        {
            case GameMode.Normal or GameMode.SinglePlayer:
                player.SetLives(player.lives - 1, true);
                break;
            case GameMode.Paint:
                LosePaintTo(attackerId: data!.IntData2);
                break;
            case GameMode.Coins:
                DropCoins();
                break;
        }
    }

    public override void UpdatePlayer()
    {
        if (!checkTimerToRespawn)
            return;

        respawnTimer -= Time.Delta;
        if (respawnTimer > 0)
            return;

        // Cleared so that "respawn" is started once and not again on each update.
        checkTimerToRespawn = false;
        walkable = false;
        player.animator.Play("respawn");
    }

    public override void AnimationComplete(string animationName)
    {
        // The base class handles the thaw and "die" clips and calls OnFallen from there; without
        // this call the bird would never get to its new tile.
        base.AnimationComplete(animationName);
        if (animationName == "respawn_intro")
            player.animator.Play("respawn_loop");
        else if (animationName == "respawn")
            ComeBack();
    }

    protected override void OnFallen()
    {
        Vec2? tile = Config.gameMode == GameMode.Paint ? RespawnTiles.Near(player.startingPos) : RespawnTiles.Random();
        // When no tile is vacant, the bird comes back where it fell.
        player.PlaceOn(tile ?? player.GetCurrentPosition());
        player.animator.Play("respawn_intro");
        checkTimerToRespawn = true;
    }

    private void ComeBack()
    {
        player.isRespawning = false;
        player.SetHealth(GameManager.instance.GetHealthForGameMode(Config.gameMode));
        player.SetStamina(Config.DUNKO_STAMINA);
        player.StartInvulnerability(true);
        if (player.isAI)
        {
            // The AI manager decides what a computer-controlled bird does next, so neither the
            // stamina display nor Idle is set here.
            player.aiManager.OnHitReceived();
            return;
        }

        if (Config.SHOW_STAMINA_OVER_DUNKO)
            player.staminaManager.ShowStamina(true);

        player.SetState<PlayerState_Idle>();
    }

    private void LosePaintTo(int attackerId)
    {
        // A negative id, or one that IsHitByEnemy turns down, costs no paint.
        if (attackerId < 0 || !Utils.IsHitByEnemy(attackerId, player.teamColor))
            return;

        int team = MatchData.instance.GetTeamForPlayer(player.playerId);
        Level.instance.PaintSameTiles(player.GetCurrentPosition(), team, attackerId);
    }

    private void DropCoins()
    {
        // The drop is never smaller than what the bird holds. With a minimum of 5, a bird holding
        // 8 drops 8 and one holding 3 drops 5, before any addition for time.
        int dropped = Math.Max(player.coinsCollected, Config.MIN_COIN_AMOUNT_TO_SPAWN);

        // Even a poor bird is worth more as the match goes on.
        if (Config.ADD_COINS_OVER_TIME && player.coinsCollected <= Config.MIN_COIN_AMOUNT_TO_SPAWN)
            dropped += Maths.Round((Config.MATCH_TIME_COINS_MODE - GameManager.instance.timer) / Config.COINS_RATE_OVER_TIME);

        // Clamped because a poor bird drops more than it has: 3 minus 5 leaves 0.
        player.coinsCollected = Math.Max(0, player.coinsCollected - dropped);
        GameManager.instance.CreateCoin(player.GetCurrentPosition(), dropped);
        player.ShowCoinsInHud();
        SoundManager.Play(s => s.SFX_LOSE_COINS);
    }
}
