/*
 * Plays the boss's death and holds it there. Enter marks the boss dead, clears its hazards, starts
 * the clips and effect for its type, and raises bossDie. The match hears of the death only when
 * the "die" animation completes, through its current state's "boss_die" event. The other
 * completions merely lead on to a closing clip.
 */
namespace Dunko.Game.Bosses;

/// <summary>Goes down, and tells the match once it has.</summary>
public sealed class BossState_Die : BossState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // From here on ExecuteAnimation refuses to run steps for this boss, so a next step already
        // scheduled does nothing.
        boss.isDead = true;
        boss.ClearHazards();
        ShowDeath();

        Raise(EventManager.EventName.bossDie);
        Persistence.instance.enemiesKilledCount++;
        if (boss.bossType == BossType.Boss)
            SoundManager.Play(s => s.SFX_BOSS_DIES);

        // Touch controls may not exist, so they are hidden and set to Text only when they do.
        if (TouchController.instance.Exists())
        {
            TouchController.instance.SetVisible(false);
            TouchController.instance.SetControls(TouchController.ControlsType.Text);
        }
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "die")
            GameManager.instance.GetCurrentState()?.PrintEvent("boss_die");
        else if (animationName == "die_intro")
            boss.SetSkeletonAnimation("die_final", false);
        else if (animationName == "die_boxer")
            boss.SetSkeletonAnimation("die_loop", true);
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName == "vibrar")
            Raise(EventManager.EventName.bossBikerActiveEngine);
        else if (eventName == "vibrar on die")
            Raise(EventManager.EventName.bossBikerDieExplode);
    }

    private void ShowDeath()
    {
        // Types without a case take the last line: a BossDuck gets "death" with the BossDeath
        // effect.
        var (animationName, effect, effectClip) = boss.bossType switch
        {
            BossType.BossLaser => ("die_intro", EffectId.BikerDeath, "play"),
            BossType.BossBiker => ("death", EffectId.BikerDeath, "biker_dead"),
            BossType.BossBoxer => ("die", EffectId.BossDeath, "play"),
            BossType.Boss => ("muerte", EffectId.BossDeath, "play"),
            _ => ("death", EffectId.BossDeath, "play"),
        };

        boss.SetSkeletonAnimation(animationName, false);
        boss.PlayShadow("sombra_death");
        boss.animator.Play("die");
        boss.ResetTint();
        boss.PlayEffect(effect, effectClip, inFront: true);
    }
}
