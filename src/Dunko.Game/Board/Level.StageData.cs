using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Game.Board;

// What a story room remembers of earlier visits, the way back to a checkpoint, and the doors that lock during a fight.
public sealed partial class Level
{
    // The doors of these levels are heavy enough to shake the pad.
    private static bool HasHeavyDoors => Saved is { worldSelected: 3 or 4 or 5, levelSelected: 2 };

    /// <summary>Replays the changes recorded for the room that has just been built.</summary>
    public void LoadStageData()
    {
        foreach (var record in Saved.CurrentStageData)
        {
            if (record.typeId == TileType.Weak)
                ReplayBreak(record);
            else if (record.typeId is TileType.Key or TileType.Map or TileType.Collectable)
                ReplayPickup(record.pos);
        }
    }

    /// <summary>Where the enemy or boss that starts on a cell of this room fell; none while it lives.</summary>
    public Vec2? GetEnemySavedData(Vec2 startingPos)
    {
        foreach (var record in Saved.CurrentStageData)
        {
            bool isKill = record.typeId is TileType.EnemyMark or TileType.Boss2
                or TileType.BossForest2 or TileType.BossLaser2 or TileType.BossBoxer2;
            if (isKill && record.pos == startingPos)
                return record.newPosition;
        }

        return null;
    }

    public void CheckLockableDoors()
    {
        foreach (var door in levelConfig.doorsToLockOnStart)
        {
            door.doorToOpen.Play("close");
            SetTileValue(door.Position, WALL_ID, door.floor);
            SoundManager.Play(s => s.SFX_DOOR_CLOSING);
            if (HasHeavyDoors)
                EventManager.TriggerEvent(EventManager.EventName.doorClose);
        }
    }

    public void OpenLockableDoors(string animationName, bool playDoorSound)
    {
        foreach (var door in levelConfig.doorsToLockOnStart)
        {
            door.doorToOpen.Play(animationName);
            SetTileValue(door.Position, 0, door.floor);
            if (playDoorSound)
                SoundManager.Play(s => s.SFX_DOOR_OPENING);
        }
    }

    private static IEnumerator<Wait> WaitAndGoToCheckpoint()
    {
        yield return Wait.EndOfFrame;
        var game = GameManager.instance;
        game.MainPlayer!.SetState<PlayerState_Transition>();
        game.GoToCheckpoint(Saved.checkpointRoom!, Saved.checkpointPos, Saved.checkpointFloor, -1, Direction.Down);
        Saved.CheckKey();
        HUDSinglePlayer.instance.CollectableGrabAnimationInHud();
    }

    private void ReplayBreak(TileData record)
    {
        // Reinforced tiles grow back.
        var tile = GetTileElement(record.pos);
        if (tile?.tileType == TileType.WeakStronger)
            return;

        if (tile != null)
        {
            tile.SetAnimation("break", 1);
            tile.showingBrokenAnimation = true;
            tile.AnimationComplete("break");
        }

        SetTileValue(record.pos, 0, record.floor);
    }

    private void ReplayPickup(Vec2 cell)
    {
        (singlePlayerTileElements[cell] as StoryItem)?.ShowAsTaken();
        SetTileValue(cell, 0, PAINT_FLOOR);
    }
}
