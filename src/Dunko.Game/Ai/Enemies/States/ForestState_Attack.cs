/*
 * Adds a dart to the shared attack; the sprite turns only left or right, so Up and Down are shown
 * as Right.
 */
namespace Dunko.Game.Ai;

/// <summary>A forest shooter spitting one dart.</summary>
public sealed class ForestState_Attack : WalkerAttackState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        enemy.FaceSprite(enemy.facingDir == Direction.Left ? Direction.Left : Direction.Right);
        if (enemy.enemyType == EnemyType.Forest)
            ObjectPool.instance.GetPooledDart().Launch(enemy, Config.FOREST_DART_SPEED);
    }
}
