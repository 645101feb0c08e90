/*
 * Runs the steps that act on the player, camera, scenery or match. RunStageStep tries the instant
 * steps first and ends those itself, then the lasting ones, which stay current until
 * OnAnimationEnd is called. A step that neither switch knows makes it return false, and
 * ExecuteAnimation then hands it to RunBossStep. A new kind of step therefore belongs in the
 * switch that matches how it ends.
 */
using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

// The steps that need no boss: they move the player, the camera and the scenery.
public sealed partial class AnimationManager
{
    private const float NoWait = -1;

    /// <summary>Leaves the room through the door on the given object.</summary>
    public static void DoorTransition(GameObject? doorObject)
    {
        // A null object, or one without a Door, leaves the player in the room.
        if (doorObject?.GetComponent<Door>() is not { } door)
            return;

        if (door.fallAnimation)
            MainPlayer.SpriteOpacity = 0;

        GameConfig.instance.stopUpdate = false;
        Game.GoToLevel(door.targetLevel, door.targetPosition, door.targetFloor, NoWait, door.dunkoLook);
    }

    /// <summary>
    /// True means that the step was handled here, not that it is over.
    /// </summary>
    private bool RunStageStep(AnimationInspector step)
    {
        if (!RunInstantStep(step))
            return StartLastingStep(step);

        // The next step starts from a task at least FramesBetweenSteps frames later, not inside
        // this call, so a row of instant steps does not nest.
        OnAnimationEnd();
        return true;
    }

    private static bool RunInstantStep(AnimationInspector step)
    {
        switch (step.animationType)
        {
            case AnimationType.Dunko_SetLook:
                MainPlayer.facingDir = step.movingDir;
                MainPlayer.SetIdleAnimationWithFacingDir(step.movingDir, false);
                return true;
            case AnimationType.Dunko_Dance:
                MainPlayer.SetState<PlayerState_Dance>();
                return true;
            case AnimationType.Boss_Drop_Key:
                // Reads the first enemy's position, so the list must not be empty when this step
                // runs.
                Game.CreateBossKey(Game.enemies[0].GetCurrentPosition(), true);
                return true;
            case AnimationType.Game_Shake:
                // Duration and rest position are set before the shake starts; the position is
                // taken from the container as it stands now.
                Game.shakeDuration = GameConfig.instance.SHAKE_BRIDGE_TIME;
                Game.initialPosition = Game.gameContainerRT.AnchoredPosition;
                Game.StartShake();
                return true;
            case AnimationType.Bridge_Explosion:
                Game.CreateExplosions(step.explosionOffset);
                return true;
            case AnimationType.Play_Animation:
                // The script does not wait for this clip. A missing object or Animator only means
                // that nothing plays, and the step still ends.
                step.gameObjectWithAnimation?.GetComponent<Animator>()?.Play(step.animationName);
                return true;
            case AnimationType.Remove_Narrow_View:
                // The step also counts as done when there is no narrow view to remove.
                if (NarrowView.instance.Exists())
                    NarrowView.instance.GameObject.Destroy();
                return true;
            case AnimationType.Save_Bridge:
                Persistence.instance.brokenBridge = true;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Starts a step whose end the match reports later, or that hands the game over for good.</summary>
    private bool StartLastingStep(AnimationInspector step)
    {
        switch (step.animationType)
        {
            case AnimationType.Dunko_AutoMove:
                WalkPlayer(step);
                return true;
            case AnimationType.Dunko_Exclamation:
                Resources.Instantiate("Exclamation", MainPlayer.Transform);
                return true;
            // Only GameManagerState_BossPlay can zoom out. In another state the cast gives null,
            // and the step counts as handled without starting anything.
            case AnimationType.ZoomOut:
                (Game.GetCurrentState() as GameManagerState_BossPlay)?.StartZoomOut();
                return true;
            case AnimationType.Show_Text:
                ShowText(step);
                return true;
            case AnimationType.StartFight:
                (Game.GetCurrentState() as GameManagerState_BossPlay)?.StartFight();
                return true;
            case AnimationType.CloseDoor:
                CloseDoor(step);
                return true;
            case AnimationType.Game_Wait:
                // The one lasting step that times its own end here, through EndAfter.
                StartTask(EndAfter(step.waitTime));
                return true;
            case AnimationType.Dunko_Zoom_in:
                ZoomIn();
                return true;
            case AnimationType.BackToMenu:
                Game.GetCurrentState()?.PrintEvent("back_to_menu");
                return true;
            case AnimationType.Resume_Game:
                Game.SetState<GameManagerState_BossKey>();
                return true;
            case AnimationType.Narrow_View:
                Game.NarrowView();
                return true;
            case AnimationType.Dunko_Animation:
                MainPlayer.animator.Play(step.animationName);
                return true;
            case AnimationType.DoorTransition:
                DoorTransition(step.doorToClose);
                return true;
            default:
                return false;
        }
    }

    private static void WalkPlayer(AnimationInspector step)
    {
        // The heading travels to the state as two floats, x in FloatData and y in FloatData2, with
        // the number of tiles in IntData.
        Vec2 heading = Utils.GetVecFromMovementDir(step.movingDir);
        MainPlayer.SetState<PlayerState_AutoMove>(
            new FSMData { FloatData = heading.x, FloatData2 = heading.y, IntData = step.amountToMove });
    }

    private static void ShowText(AnimationInspector step)
    {
        Game.CreateTextContainer(step.textToShow, step.dunkoState);
        MainPlayer.SetState<PlayerState_Text>();
        // The step's text has gone to the container, so the player's state gets an empty list. It
        // is set after SetState, once the state has been entered.
        MainPlayer.RequireInChildren<PlayerState_Text>().TextsToShow = [];
    }

    private static void CloseDoor(AnimationInspector step)
    {
        // Without a door only the animation is skipped; the sound and the doorClose event still go
        // out, so listeners hear of the closing either way.
        step.doorToClose?.RequireInChildren<Animator>().Play("play");
        SoundManager.Play(s => s.SFX_DOOR_CLOSING);
        EventManager.TriggerEvent(EventManager.EventName.doorClose);
    }

    private static void ZoomIn()
    {
        // The touch controls are switched only where a TouchController exists; the camera zooms in
        // regardless.
        if (TouchController.instance.Exists())
            TouchController.instance.SetControls(TouchController.ControlsType.Text);
        GameCamera.instance.StartZoomIn();
    }

    private IEnumerator<Wait> EndAfter(float seconds)
    {
        // currentAnimationIndex does not move during the wait, so this step stays the current one
        // until the report below.
        yield return FightClock.Seconds(seconds);
        OnAnimationEnd();
    }
}
