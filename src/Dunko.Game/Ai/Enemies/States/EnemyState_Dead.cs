namespace Dunko.Game.Ai;

/// <summary>The remains of a monster that was beaten on an earlier visit to the room.</summary>
public sealed class EnemyState_Dead : EnemyState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        enemy.isDead = true;
        enemy.animator.Play("die", normalizedTime: 1);
        enemy.SetPosition(data!.Vec2Data!.Value);
        GameManager.instance.players.Remove(enemy);
    }
}
