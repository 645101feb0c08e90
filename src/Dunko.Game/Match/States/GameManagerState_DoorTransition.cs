/*
 * Swaps one story room for another while an overlay hides the screen. Enter unpacks the
 * destination and brings up the overlay, at once or after a delay. OnTransitionEnterComplete then
 * clears the board and starts BuildNextRoom, which creates the level, places player and camera,
 * and plays the overlay's exit. The destination is kept in fields because the work spans several
 * frames.
 */
namespace Dunko.Game.Match;

/// <summary>Changes the story room behind a fade: tears the old one down and builds the next.</summary>
public sealed class GameManagerState_DoorTransition : GameManagerState
{
    private string targetLevelName = "";
    private Vec2 targetPos;
    private int targetFloor;
    private Direction dunkoLook;
    private bool toCheckpoint;
    /// <summary>
    /// Created by CoverScreen and used again by BuildNextRoom, so the screen must be covered before
    /// the rebuild starts.
    /// </summary>
    private Animator overlay = null!;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // The data and its Vec2Data are required: without either, entering throws before the
        // overlay appears.
        targetLevelName = data!.StringData;
        targetPos = data.Vec2Data!.Value;
        targetFloor = data.IntData;
        dunkoLook = (Direction)data.IntData2;
        toCheckpoint = data.BoolData;

        // FloatData is the delay before the screen is covered; zero or less covers it at once.
        if (data.FloatData > 0)
            After(data.FloatData, CoverScreen);
        else
            CoverScreen();
    }

    /// <summary>The overlay covers the screen.</summary>
    public void OnTransitionEnterComplete()
    {
        TearDownRoom();
        // Direction.None leaves the bird facing as it did.
        if (dunkoLook != Direction.None)
        {
            game.MainPlayer!.Face(dunkoLook);
            game.MainPlayer.PlayIdle();
        }

        StartTask(BuildNextRoom());
    }

    private void CoverScreen()
    {
        overlay = Resources.Instantiate<Animator>("TransitionDoor", game.Transform);
        if (toCheckpoint)
            overlay.Play("DoorTransitionCheckpointIn");
    }

    private void TearDownRoom()
    {
        Board.RemoveAllTileObjects();
        Board.RemovePowerups();
        Board.ResetLevel();
        Board.RemoveBrokenTiles();
        Board.RemoveFeathers();
        Board.RemoveCorpses();
        Board.RemoveSecrets();
        Board.RemoveParticles();
        Board.RemoveDarts();
        Board.RemoveFrontTiles();
        Board.RemoveBossLevel();

        GameCamera.instance.RemoveParallax();
        if (Board.darkMaskRT.Exists())
            Board.darkMaskRT.GameObject.Destroy();
        game.RemoveEnemies();
        game.StopShake();
        game.gameAnimationManager = null;
        // Room is read from the level each time, so its object goes last, after the steps that
        // clear what stood in it.
        Room.GameObject.Destroy();
    }

    private IEnumerator<Wait> BuildNextRoom()
    {
        // The old room is only gone once the frame has ended.
        yield return Wait.EndOfFrame;
        // The board must exist before the player, camera and path grid are set up, since those
        // steps read the new room.
        Board.CreateLevelForSinglePlayer(targetLevelName, true);
        Housekeeping.AfterSwap();
        Board.SortLayersOnUpdate();
        PlaceMainPlayer();
        // A deathmatch won on an earlier visit is marked before the check below, which would
        // otherwise gather bots for it again.
        if (Room.deathMatch && Persistence.instance.deathmatchesWon.Contains(Persistence.instance.currentLevelName))
            Room.deathMatchWon = true;
        PlaceCamera();
        MatchSetup.PreparePathSearch();
        Board.LoadStageData();
        // This only fills the line-up; the Play state puts the bots on their cells when it opens
        // the room.
        if (Room is { deathMatch: true, deathMatchWon: false })
            Deathmatch.GatherBots();

        // By then the room's enemies have started, and know whether they were killed before.
        yield return Wait.EndOfFrame;
        PutKeyBack();
        // The overlay leaves only now, so the half-built room and the returning key are not seen
        // appearing.
        overlay.Play(toCheckpoint ? "DoorTransitionCheckpointOut" : "DoorTransitionFadeOut");
        Board.SortLayersOnUpdate();
    }

    private void PlaceMainPlayer()
    {
        var player = game.MainPlayer!;
        player.SetPlayerPosition(targetPos.x, targetPos.y);
        player.currentFloor = targetFloor;

        // A fall hides the bird; in a dark room it stays hidden until it drops in.
        if (!Room.darkLevel)
            player.SpriteOpacity = 1;
        // A player already in transition is left alone, and so is one in a dark room or on the way
        // back from one.
        if (!player.IsCurrentState<PlayerState_Transition>() && !Room.darkLevel && !Persistence.instance.backFromDark)
            player.SetState<PlayerState_Transition>();

        if (GameManager.IsBossPending)
        {
            Hud.HideMainPlayer(player);
            Hud.hudSinglePlayerGO?.SetActive(false);
        }
    }

    private static void PlaceCamera()
    {
        if (Room.applyZoom && GameManager.IsBossPending)
            GameCamera.instance.StartBossCam();
        else
            GameCamera.instance.FrameRoom();
    }

    private void PutKeyBack()
    {
        // The key returns only if killing the enemies opens this room, the player lacks the key,
        // no enemy lives and a key cell was stored.
        if (Room.enemiesDeadUnlocksDoor && !Config.HAS_KEY && !Utils.IsAnyEnemyAlive()
            && Persistence.instance.keyPosition is { } cell)
            game.CreateBossKey(cell, false);
    }
}
