/*
 * Plays the end of a boss fight as a chain of named events. Enter hides the player's HUD and parks
 * the player, and PrintEvent then starts the win script, the camera zoom or the delayed exit. No
 * update is overridden here, so progress comes from those events and from the tasks they start.
 */
namespace Dunko.Game.Match;

/// <summary>The boss's death and the victory scene, over a world that stands still.</summary>
public sealed class GameManagerState_BossEnd : GameManagerState
{
    private const float ZoomInSeconds = 0.5f;
    private const float SecondsBeforeExit = 2;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        var player = game.MainPlayer!;
        Hud.ShowBossBar(false);
        Hud.HideMainPlayer(player);
        player.StopInvulnerability();
        player.SetState<PlayerState_Transition>();
    }

    public override void PrintEvent(string eventName)
    {
        switch (eventName)
        {
            case "boss_die":
                game.RunScript(Room.bossBattleAnimationManager!.winAnimationManager);
                break;
            case "start_zoom_in":
                StartTask(ZoomIn());
                break;
            case "back_to_menu":
                After(SecondsBeforeExit, game.ExitLevel);
                break;
        }
    }

    private IEnumerator<Wait> ZoomIn()
    {
        var camera = GameCamera.instance;
        camera.SetCameraForZoomIn();
        // Scale and elapsed time grow by the same delta, so the zoom adds about 0.5 at any frame
        // rate. The last frame may overshoot: steps of 0.2 s end at 0.6.
        for (var zoomed = 0f; zoomed < ZoomInSeconds; zoomed += Time.Delta)
        {
            yield return Wait.NextFrame;
            camera.zoomContainer.LocalScale += new Vector2(Time.Delta);
        }

        game.gameAnimationManager?.OnAnimationEnd();
    }
}
