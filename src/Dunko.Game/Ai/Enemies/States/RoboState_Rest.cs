/*
 * Plays the rest clip and completes the action once the hero is on the same floor and in range on
 * both axes.
 */
namespace Dunko.Game.Ai;

/// <summary>A walker dozing until the hero comes near on its floor.</summary>
public sealed class RoboState_Rest : EnemyState
{
    /// <summary>
    /// Counts only for a monster without a detectionRange of its own, which IsHeroWithin prefers.
    /// Kinds not named here use the general distances.
    /// </summary>
    private Vec2 RangeOfKind => enemy.enemyType switch
    {
        EnemyType.RobotRock => new(Config.ROBO_ROCK_DISTANCE_TO_DETECT_PLAYER_X, Config.ROBO_ROCK_DISTANCE_TO_DETECT_PLAYER_Y),
        EnemyType.Forest => new(Config.DISTANCE_TO_DETECT_PLAYER_X_FOREST, Config.DISTANCE_TO_DETECT_PLAYER_Y_FOREST),
        _ => new(Config.DISTANCE_TO_DETECT_PLAYER_X, Config.DISTANCE_TO_DETECT_PLAYER_Y),
    };

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        enemy.FaceSprite(enemy.facingDir);
        enemy.PlayFacing("rest", enemy.facingDir);
    }

    public override void UpdatePlayer()
    {
        if (MainPlayer.currentFloor == enemy.currentFloor && IsHeroWithin(RangeOfKind))
            enemy.OnAIActionComplete();
    }
}
