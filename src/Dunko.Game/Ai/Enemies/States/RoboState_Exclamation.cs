/*
 * Plays the reaction clip and a sound, then completes the action on a signal that depends on the
 * family.
 */
namespace Dunko.Game.Ai;

/// <summary>The start of surprise on spotting the hero.</summary>
public sealed class RoboState_Exclamation : EnemyState
{
    private bool IsTurret => enemy.enemyType.IsTurret();

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // A turret's reaction has no direction, hence None.
        enemy.PlayFacing("reaction", IsTurret ? Direction.None : enemy.facingDir);
        SoundManager.Play(s => s.SFX_ROBOT_START_CHASE);

        // The mark is shown only once in a monster's life.
        if (enemy.exclamationAnimator.Exists())
        {
            enemy.exclamationAnimator.GameObject.SetActive(true);
            enemy.exclamationAnimator.Play("robo_enemy");
        }
    }

    public override void PrintEvent(string eventName)
    {
        // A walker leaves at the clip's "chase" event, without waiting for the end; a turret
        // leaves in AnimationComplete.
        if (!IsTurret && eventName == "chase")
            enemy.OnAIActionComplete();
    }

    public override void AnimationComplete(string animationName)
    {
        if (IsTurret && animationName == "reaction")
            enemy.OnAIActionComplete();
    }
}
