namespace Dunko.Game.Ai;

/// <summary>A turret's wait for play to start; a big one claims the cells that it stands on.</summary>
public sealed class TurretState_Intro : RoboState_Intro
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        if (enemy.isDead || !enemy.enemyType.IsBigTurret())
            return;

        enemy.hitArea = new Vec2(1, 1);
        foreach (var (x, y) in enemy.Footprint)
            Level.instance.SetTileValue(x, y, Level.TURRET_COLLIDER_ID, enemy.currentFloor);
    }
}
