/*
 * Lets story tiles take over from a step. CheckStairs and CheckDoor look at the target tile ahead,
 * and CheckDoor goes on to the tile underfoot when nothing ahead matches. Each answers true when
 * the walk is to end, and apart from the egg a true answer means that a handler has already moved
 * the bird into another state. The handlers share target and direction with the rest of the
 * walking state.
 */
namespace Dunko.Game.Actors;

// The story tiles that a step can meet: stairs, doors, holes, springs, pedestals and cut-scene triggers.
public sealed partial class PlayerState_Move
{
    private const float SideStairsLeadIn = 10;
    /// <summary>
    /// Ordinary doors pass this to GoToLevel in the place where boss doors and springs pass a wait.
    /// </summary>
    private const float NoWait = -1;
    private const float BossDoorWait = 2;
    private const float SpringWait = 0.5f;
    private const int LivesWithHiddenFeather = 6;

    private bool CheckStairs()
    {
        if (target.Marker() != Level.STAIRS || target.StoryTile() is not Stairs stairs)
            return false;

        // Front stairs are climbed only by walking up or down, and side stairs only by walking in
        // their own direction; from other sides the answer is false.
        bool front = stairs.stairsType == StairsType.Front;
        bool sideways = Utils.IsHorizontal(direction);
        var climb = new FSMData { IntData = (int)stairs.dir };
        if (front && !sideways)
        {
            climb.BoolData2 = true;
            // The sign carries the way along front stairs: 1 for up, -1 for down.
            climb.IntData2 = direction == Direction.Up ? 1 : -1;
            climb.Vec2Data = target.Step(direction);
        }
        else if (!front && sideways && direction == stairs.dir)
        {
            climb.BoolData = stairs.stairsType == StairsType.Upstairs;
            // Side stairs end diagonally: upstairs to the right lead to the tile one to the right
            // of and one above the stairs.
            climb.Vec2Data = target.Step(direction).Step(climb.BoolData ? Direction.Up : Direction.Down);
            player.MoveBy(direction, SideStairsLeadIn);
        }
        else
        {
            return false;
        }

        player.SetState<PlayerState_Stairs>(climb);
        return true;
    }

    /// <summary>True when a story tile, ahead or underfoot, has taken over from the walk.</summary>
    private bool CheckDoor()
    {
        // Each guard also asks for the matching story tile. A marker without one drops to the
        // default case, and the tile underfoot is checked instead.
        switch (target.Marker())
        {
            case Level.DOOR_BOSS_ID when target.StoryTile() is Door door:
                OpenDoor(door.doorToOpen);
                GameManager.instance.GoToLevel(
                    door.targetLevel, door.targetPosition, door.targetFloor, BossDoorWait, Direction.None);
                return true;
            case Level.KEY_ID when target.StoryTile() is Key key:
                TakeKey(key);
                return true;
            case Level.MAP_ID when target.StoryTile() is Map map:
                TakeMap(map);
                return true;
            case Level.COLLECTABLE_ID when target.StoryTile() is Collectable feather:
                TakeHiddenFeather(feather);
                return true;
            // The egg ends the walk without starting anything here.
            case Level.EGG_ID:
                return true;
            // Must stand before the next case, which does not ask for the key itself. Without the
            // key the door does nothing, and the tile underfoot is not checked either.
            case Level.DOOR_END_ID when !Config.HAS_KEY:
                return false;
            case Level.DOOR_END_ID when target.StoryTile() is DoorEndLevel exit:
                GameManager.instance.PauseWhilePlayerOpensDoor();
                OpenDoor(exit.doorToOpen);
                return true;
            default:
                return CheckTileUnderfoot();
        }
    }

    private bool CheckTileUnderfoot()
    {
        Vec2 tile = player.GetCurrentPosition();
        switch (tile.Marker())
        {
            case Level.DOOR_ID or Level.HOLE_ID when tile.StoryTile() is Door door:
                GoThrough(door);
                return true;
            case Level.RESORTE when tile.StoryTile() is Resorte spring:
                BounceOn(spring);
                return true;
            // The walk ends here too: a stop would take the bird out of the transition whose clip ends the script waits for.
            case Level.ANIMATION_ID:
                StartCutScene(tile.StoryTile()?.GetComponent<AnimationManager>());
                return true;
            default:
                return false;
        }
    }

    private void OpenDoor(Animator? leaf)
    {
        // The bird is taken out of the walk before the door moves. A door without an animator
        // still gets the transition and the sound.
        player.SetState<PlayerState_Transition>();
        leaf?.Play("open");
        SoundManager.Play(s => s.SFX_UNLOCK_DOOR_END);
    }

    private void GrabFromPedestal(Animator item)
    {
        // With the marker gone, the item cannot be met a second time on this tile.
        target.ClearMarker();
        item.Play("grab");
        player.SetState<PlayerState_GrabItem>();
    }

    private void TakeKey(Key key)
    {
        GrabFromPedestal(key.keyAnimator);
        HUDSinglePlayer.instance.KeyGrabAnimationInHud();
        SoundManager.Play(s => s.SFX_KEY);
        key.SaveKey(target);
    }

    private void TakeMap(Map map)
    {
        GrabFromPedestal(map.mapAnimator);
        HUDSinglePlayer.instance.MapGrabAnimationInHud();
        SoundManager.Play(s => s.SFX_KEY);
        map.SaveMap(target);
    }

    private void TakeHiddenFeather(Collectable feather)
    {
        // The setting is assigned, not counted up, and is then handed to the player, so both hold
        // 6 while the HUD gains one heart.
        Config.DUNKO_LIVES = LivesWithHiddenFeather;
        HudManager.instance.Slot(player.playerId)?.AddHearts(1);
        player.SetLivesWithDelay(Config.DUNKO_LIVES, true);
        GrabFromPedestal(feather.collectableAnimator);
        player.CollectFeather();
        HUDSinglePlayer.instance.CollectFeather();
        SoundManager.Play(s => s.SFX_HIDDEN_FEATHER);
        feather.SaveCollectable(target);
        HUDSinglePlayer.instance.VisualFeedbackFeather();
    }

    private void GoThrough(Door door)
    {
        // The check can fire before the bird stands exactly on the tile, so it is lined up before
        // it falls or leaves.
        player.SnapToTile();
        if (door.fallAnimation)
        {
            FallThrough(door);
            return;
        }

        player.SetState<PlayerState_Transition>();
        GameManager.instance.GoToLevel(door.targetLevel, door.targetPosition, door.targetFloor, NoWait, door.dunkoLook);
    }

    private void BounceOn(Resorte spring)
    {
        spring.resorteAnimator.Play("resorte_boing");
        player.SnapToTile();
        // Entered before the level change is asked for, so the bird is already out of the walk
        // during the wait of half a second.
        player.SetState<PlayerState_Resorte>();
        GameManager.instance.GoToLevel(spring.targetLevel, spring.targetPosition, spring.floor, SpringWait, Direction.None);
        SoundManager.Play(s => s.SFX_RESORTE);
    }

    private void StartCutScene(AnimationManager? script)
    {
        player.SetState<PlayerState_Transition>();
        GameManager.instance.SetState<GameManagerState_Animation>();
        if (script == null || script.animationsList.Count == 0)
            return;

        // Recorded before the start, because PlayerState_AutoMove reports the end of a scripted
        // walk through this field.
        GameManager.instance.gameAnimationManager = script;
        script.StartAnimation();
    }
}
