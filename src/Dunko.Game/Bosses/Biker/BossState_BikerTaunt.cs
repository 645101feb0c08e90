namespace Dunko.Game.Bosses;

/// <summary>Burns its tyres at the start of a phase, with nothing to hit.</summary>
public sealed class BossState_BikerTaunt : BikerBossState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        bossBiker.jumping = false;
        SoundManager.Play(s => s.SFX_BOSS5_PATEA_MOTOR_ARRANQUE);
        boss.Perform("burning_tires", "taunt");
        Raise(EventManager.EventName.bossBikerActiveEngine);
        bossBiker.SetBossCollision(true, boss.GetCurrentPosition(), ignoreCollision: true);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "taunt")
            boss.OnAnimationEnd();
    }
}
