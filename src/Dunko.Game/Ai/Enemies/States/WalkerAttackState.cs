namespace Dunko.Game.Ai;

/// <summary>Base of the attacks of the monsters that walk: one swing of the attack clip.</summary>
public abstract class WalkerAttackState : EnemyState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        enemy.PlayFacing("attack", enemy.facingDir);
        SoundManager.Play(s => s.SFX_ROBOT_ATTACK);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "attack")
            enemy.OnAIActionComplete();
    }
}
