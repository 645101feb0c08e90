/*
 * Leads from the boss's entrance into the fight. A fresh entry runs the intro script, and
 * StartZoomOut and StartFight are the public steps by which outside code moves it on. A resumed
 * entry skips the entrance and leaves fightStarted as it was, which also decides whether pausing
 * is allowed.
 */
namespace Dunko.Game.Match;

/// <summary>A boss's entrance, and then the fight.</summary>
public sealed class GameManagerState_BossPlay : BossRoomState
{
    public bool fightStarted;

    private bool zoomingOutCamera;

    public override bool AllowsPause => fightStarted;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        var resuming = data?.BoolData ?? false;
        if (!resuming)
            StartEntrance();
    }

    public void StartZoomOut() => zoomingOutCamera = true;

    public void StartFight()
    {
        var boss = game.RoomBoss!;
        Hud.ShowBossBar(true);
        game.players[0].GoToInitialState();
        ShowPlayerControls();
        boss.SetState<BossState_Idle>();
        boss.currentAnimationManager.StartAnimation();
        fightStarted = true;
    }

    protected override void UpdateView()
    {
        if (!zoomingOutCamera || GameCamera.instance.IsZoomingOut())
            return;

        // Cleared before the script is told, so that one zoom-out reports its end once.
        zoomingOutCamera = false;
        game.MarkRestPosition();
        game.gameAnimationManager?.OnAnimationEnd();
    }

    private void StartEntrance()
    {
        PrepareRageShake();
        foreach (var boss in game.enemies)
            boss.SetState<BossState_Intro>();
        SendBotsToSleepAndHumansTo<PlayerState_Transition>();

        // The pattern also fails when the room has no boss, so the doors then stand open just as
        // they do for a dead one.
        if (game.RoomBoss is { isDead: false })
            Board.CheckLockableDoors();
        else
            Board.OpenLockableDoors("idle_open", false);

        zoomingOutCamera = false;
        fightStarted = false;
        Hud.ShowBossBar(false);
        // Stored on the room because the BossEnd state later takes the win script from the same
        // field.
        Room.bossBattleAnimationManager = Room.RequireInChildren<BossBattleAnimationManager>();
        game.RunScript(Room.bossBattleAnimationManager.introAnimationManager);
    }
}
