namespace Dunko.Game.Ai;

/// <summary>The monsters of the story. Each name is also that of its template.</summary>
public enum EnemyType
{
    Robot,
    Forest,
    Turret,
    TurretRobot,
    RobotRock,
    TurretRobotBig,
    TurretRock,
    TurretIce,
    TurretIceBig,
    TurretRockBig,
}
