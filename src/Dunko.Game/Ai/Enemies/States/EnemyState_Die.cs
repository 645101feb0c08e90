/*
 * Marks the monster dead and plays its clip; in story mode it also records the kill, plays a sound
 * and gives back the cells that a big turret claimed.
 */
namespace Dunko.Game.Ai;

/// <summary>Falls apart. The room remembers where.</summary>
public sealed class EnemyState_Die : EnemyState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        enemy.isDead = true;
        enemy.StopFlicker();
        enemy.animator.Play("die");
        if (!Config.IsStory)
            return;

        if (Persistence.instance.Exists())
            RecordKill(Persistence.instance);
        SoundManager.Play(s => s.SFX_ROBOT_DIE);
        if (enemy.enemyType.IsBigTurret())
            FreeFootprint();
    }

    private void RecordKill(Persistence progress)
    {
        // RoboState_Intro looks a monster up by its starting position, so the spot where it fell
        // is saved under that.
        progress.SaveStageData(enemy.startingPos, enemy.currentFloor, TileElement.TileType.EnemyMark, enemy.GetCurrentPosition());
        progress.enemiesKilledCount++;
    }

    private void FreeFootprint()
    {
        foreach (var (x, y) in enemy.Footprint)
        {
            // A cell that no longer holds the turret's id keeps its value.
            if (Level.instance.GetTileValue(x, y, enemy.currentFloor) == Level.TURRET_COLLIDER_ID)
                Level.instance.SetTileValue(x, y, 0, enemy.currentFloor);
        }
    }
}
