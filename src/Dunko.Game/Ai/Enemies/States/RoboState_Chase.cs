/*
 * Walks the monster along enemy.walkPath, one tile at a time, with a PathWalk. BeginStep checks
 * the next tile as a step starts, UpdatePlayer checks it again on later frames, and Arrive settles
 * on the tile and asks for the next node. The action completes when the path runs out, while an
 * obstacle hands over to another strategy.
 */
namespace Dunko.Game.Ai;

/// <summary>A monster walking its path. It attacks when the hero stands in its way.</summary>
public sealed class RoboState_Chase : EnemyState
{
    private readonly PathWalk walk = new();
    private Direction shownHeading;

    private int TargetValue => Level.instance.GetTileValue(walk.Target.x, walk.Target.y, enemy.currentFloor);

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // Forgets the heading of the last walk, so that the first step sets sprite and clip again.
        shownHeading = Direction.None;
        enemy.currentSpeed = enemy.enemyType switch
        {
            EnemyType.RobotRock => Config.ROBO_ROCK_MOVEMENT_SPEED,
            EnemyType.Forest => Config.FOREST_MOVEMENT_SPEED,
            _ => Config.ROBO_MOVEMENT_SPEED,
        };

        if (walk.Start(enemy, enemy.walkPath))
            BeginStep();
        else
            enemy.OnAIActionComplete();
    }

    public override void UpdatePlayer()
    {
        if (walk.ArrivesThisFrame)
        {
            Arrive();
        }
        else if (TargetValue == Level.BOMB_ID)
        {
            // Only a bomb in its spawn or idle state makes the monster roam; for another bomb it
            // stands still and looks again on the next frame.
            if (PathWalk.IsLying(Level.instance.GetBombInArray(walk.Target.x, walk.Target.y, 0)))
                enemy.ChangeStrategyAndPlay(AIStrategy.Robo_FreeRoam, 1);
        }
        else if (!MeetActorAhead(floor: 0))
        {
            walk.Advance();
        }
    }

    private void BeginStep()
    {
        if (walk.Heading != shownHeading)
        {
            shownHeading = walk.Heading;
            enemy.FaceSprite(shownHeading);
            enemy.PlayFacing("move", shownHeading);
        }

        // The actor test comes first: when it has already chosen a strategy, the tile's value must
        // not replace it with free roaming.
        if (!MeetActorAhead(enemy.currentFloor) && TargetValue != 0)
            enemy.ChangeStrategyAndPlay(AIStrategy.Robo_FreeRoam, 1);
    }

    private void Arrive()
    {
        enemy.SetPosition(walk.Target);
        enemy.facingDir = walk.Heading;
        if (walk.NextNode())
            BeginStep();
        else
            enemy.OnAIActionComplete();
    }

    /// <summary>Attacks the hero, and gives way to anybody else. False when the next tile holds nobody.</summary>
    private bool MeetActorAhead(int floor)
    {
        int blockerId = Utils.GetOtherPlayerInPositionID(enemy.playerId, walk.Target.x, walk.Target.y, floor);
        if (blockerId < 0)
            return false;

        bool isRobot = enemy.enemyType.IsRobot();
        if (blockerId == MainPlayer.playerId)
        {
            // Arrive has not run for this tile yet, so the facing is set here for the attack to
            // point at the hero.
            enemy.facingDir = walk.Heading;
            enemy.ChangeStrategyAndPlay(isRobot ? AIStrategy.Robo_Attack : AIStrategy.Forest_Attack, 1);
        }
        else
        {
            enemy.ChangeStrategyAndPlay(isRobot ? AIStrategy.Robo_FreeRoam : AIStrategy.Turret_BlockedWithOtherEnemy, 1);
        }
        return true;
    }
}
