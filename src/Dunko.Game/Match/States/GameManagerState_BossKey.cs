/*
 * Reopens the room after the boss is beaten: the shake stops, bots sleep, humans go idle, the
 * doors open and the controls return. RecordVictory then stores the result in Persistence, so that
 * it outlasts the room.
 */
namespace Dunko.Game.Match;

/// <summary>The boss is beaten, and the player is free to fetch the key that it dropped.</summary>
public sealed class GameManagerState_BossKey : BossRoomState
{
    public override bool AllowsPause => true;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        PrepareRageShake();
        game.StopShake();
        game.gameAnimationManager = null;
        game.players[0].invulnerable = false;
        SendBotsToSleepAndHumansTo<PlayerState_Idle>();
        Board.OpenLockableDoors("open", true);

        Hud.ShowBossBar(false);
        // The door transition switches this panel off on the way into a room with a pending boss.
        Hud.hudSinglePlayerGO?.SetActive(true);
        HUDSinglePlayer.instance.HideKey(false);
        ShowPlayerControls();
        RecordVictory();
    }

    private void RecordVictory()
    {
        var persistence = Persistence.instance;
        persistence.bossesKilled.Add(persistence.currentLevelName);
        // The level already counts as beaten here; only the boss's own stage data needs a boss to
        // read from.
        if (game.RoomBoss is not { } boss)
            return;

        boss.SetVulnerability(false);
        persistence.SaveStageData(boss.startingPos, boss.currentFloor, TileElement.TileType.Boss2, boss.GetCurrentPosition());
    }
}
