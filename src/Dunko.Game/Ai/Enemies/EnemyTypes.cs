/*
 * Sorts monster kinds into families from fixed lists; Forest is in none of them, so states treat
 * it as the remaining case.
 */
namespace Dunko.Game.Ai;

/// <summary>The families of <see cref="EnemyType"/>.</summary>
public static class EnemyTypes
{
    public static bool IsRobot(this EnemyType type) => type is EnemyType.Robot or EnemyType.RobotRock;

    /// <summary>
    /// Big turrets pass this test too.
    /// </summary>
    public static bool IsTurret(this EnemyType type) =>
        type is EnemyType.Turret or EnemyType.TurretRobot or EnemyType.TurretRock or EnemyType.TurretIce || type.IsBigTurret();

    public static bool IsBigTurret(this EnemyType type) =>
        type is EnemyType.TurretRobotBig or EnemyType.TurretIceBig or EnemyType.TurretRockBig;
}
