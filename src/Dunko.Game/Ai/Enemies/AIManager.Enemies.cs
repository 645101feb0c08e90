/*
 * Runs the steps by which monsters find, chase and shoot the hero. Every decision measures the
 * distance to him afresh, so no target is stored. Two evaluating steps move robots between roaming
 * and chasing, and the forest steps either shoot from where they stand or look for a path to a
 * better spot. A search without result falls back to roaming.
 */
namespace Dunko.Game.Ai;

// The steps of robots, forest shooters and turrets, which only ever hunt the hero.
public sealed partial class AIManager
{
    private const int ForestShootingDistance = 2;

    /// <summary>
    /// The answer of the spot search when there is none; it lies off the board and must not be
    /// walked to.
    /// </summary>
    private static readonly Vec2 NoShootingSpot = new(-1, -1);

    /// <summary>
    /// Has to exist whenever one of these steps runs, as nothing here checks for null.
    /// </summary>
    private static Player Hero => GameManager.instance.MainPlayer!;

    private int DistanceToHero => Utils.GetManhattanDistance(Hero.GetCurrentPosition(), MyTile);

    private bool IsRockRobot => enemy.enemyType == EnemyType.RobotRock;

    private void DetectPlayerNear()
    {
        if (enemy.enemyType.IsTurret())
            enemy.SetState<TurretState_Rest>();
        else
            enemy.SetState<RoboState_Rest>();
    }

    private void SetShortestPathToPlayer() =>
        CompleteOrFallBack(GetPathToTile(Hero.GetCurrentPosition()), AIStrategy.Robo_FreeRoam);

    private void EvaluateChangeToFreeRoam()
    {
        int stopDistance = IsRockRobot ? Config.ROBO_ROCK_DISTANCE_TO_STOP_CHASE : Config.ROBO_DISTANCE_TO_STOP_CHASE;
        // The bound itself counts: at exactly the stop distance the chase is given up.
        SwitchIf(DistanceToHero >= stopDistance, AIStrategy.Robo_FreeRoam, Endless);
    }

    private void EvaluateChangeToChase()
    {
        int startDistance = IsRockRobot ? Config.ROBO_ROCK_DISTANCE_TO_START_CHASE : Config.ROBO_DISTANCE_TO_START_CHASE;
        // Here the bound does not count, so the hero must be nearer than the start distance.
        SwitchIf(DistanceToHero < startDistance, AIStrategy.Robo_ChasePlayer, Endless);
    }

    private float RandomIdleTime() => IsRockRobot
        ? Rng.Range(Config.ROBO_ROCK_MIN_TIME_TO_WAIT_IN_IDLE, Config.ROBO_ROCK_MAX_TIME_TO_WAIT_IN_IDLE)
        : Rng.Range(Config.ROBO_MIN_TIME_TO_WAIT_IN_IDLE, Config.ROBO_MAX_TIME_TO_WAIT_IN_IDLE);

    private void RoboTimeToWait(float timeToWait) => enemy.SetState<RoboState_Wait>(new FSMData { FloatData = timeToWait });

    /// <summary>Shoots at once when the hero is two tiles away in a line, with a free tile between.</summary>
    private void ForestCheckAttackFromCurrentPos()
    {
        // Counted from the hero towards the shooter. With the shooter on (5, 3) and the hero on
        // (3, 3), the distance is 2 and a free (4, 3) makes the count 1, so one loop of attack
        // follows. If (4, 3) is taken, the count is not 1 and no shot is fired.
        var hero = Hero.GetCurrentPosition();
        var towardsMe = Utils.GetDirAlignedToTarget(MyTile, hero);
        bool canShoot = towardsMe != Direction.None && DistanceToHero <= ForestShootingDistance
            && Utils.GetAmountOfEmptyTilesInDir(hero.x, hero.y, towardsMe, ForestShootingDistance, enemy.currentFloor, true) == 1;
        SwitchIf(canShoot, AIStrategy.Forest_Attack, 1);
    }

    private void SetPathToForestPositionAttack()
    {
        var spot = Utils.GetForestShootPosition(Hero.GetCurrentPosition(), Hero.currentFloor, MyTile);
        // The spot is tested first, so that no path is sought to a cell off the board.
        CompleteOrFallBack(spot != NoShootingSpot && GetPathToTile(spot), AIStrategy.Robo_FreeRoam);
    }

    /// <summary>
    /// Distance alone decides here; no clear line is asked for.
    /// </summary>
    private void ForestEvaluateAttack() =>
        SwitchIf(DistanceToHero <= Config.FOREST_DISTANCE_TO_ATTACK, AIStrategy.Forest_Attack, 1);

    private void ForestAttack()
    {
        // Turned first, so that the attack state starts with the shooter facing the hero.
        LookAt(Hero.GetCurrentPosition());
        enemy.SetState<ForestState_Attack>();
    }
}
