/*
 * Runs the steps that act on a boss, once RunStageStep has turned them down. The first RunBossStep
 * makes sure there is a boss, binding the room's first enemy if the step allows it, and the second
 * turns the step into a boss state and its data. Most of these steps stay current until their
 * state reports an end; kinds without a case go to the boss's own RunStep.
 */
using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

// The steps that every boss knows. Those of one kind of boss are in its RunStep.
public sealed partial class AnimationManager
{
    /// <summary>Whether the step gives a room's script the room's boss.</summary>
    public static bool Binds(AnimationType step) => step
        is AnimationType.Rage or AnimationType.Laser_Intro or AnimationType.Boxer_MoveAligned or AnimationType.Forest_Intro
        or AnimationType.Duck_SpawnDunkos or AnimationType.Duck_SetIdle or AnimationType.Duck_CheckIntroEnd;

    private void RunBossStep(AnimationInspector step)
    {
        // With a boss already bound, this step starts nothing and reports no end, so the script
        // stays on it until OnAnimationEnd is called from elsewhere.
        if (boss is not null && step.animationType == AnimationType.Duck_CheckIntroEnd)
            return;

        // The boss stays null if the first enemy is not a Boss, and the step is then not run.
        if (boss is null && Binds(step.animationType) && Game.enemies.Count > 0)
            boss = Game.enemies[0] as Boss;

        if (boss is not null)
            RunBossStep(step, boss);
    }

    private void RunBossStep(AnimationInspector step, Boss actor)
    {
        switch (step.animationType)
        {
            case AnimationType.SetIdle:
                SetIdle(actor);
                break;
            case AnimationType.Wait:
                actor.SetState<BossState_Wait>(new FSMData { FloatData = step.waitTime });
                break;
            case AnimationType.Jump:
                actor.SetState<BossState_Jump>(new FSMData { FloatData = step.jumpTime });
                break;
            case AnimationType.Land:
                actor.SetState<BossState_Land>(new FSMData
                {
                    FloatData = step.landTime,
                    FloatData2 = step.waitTime,
                    Vector2Data = step.landPos,
                    BoolData = step.randomLandPos,
                    BoolData2 = step.targetPlayer,
                });
                break;
            case AnimationType.SetSpeed:
                actor.animationSpeed = step.speedToSet;
                // No state is entered here that could report an end later, so the step ends
                // itself.
                OnAnimationEnd();
                break;
            case AnimationType.Rage:
                actor.SetState<BossState_Rage>(new FSMData { BoolData = step.boolData });
                break;
            default:
                actor.RunStep(step, this);
                break;
        }
    }

    private void SetIdle(Boss actor)
    {
        // Entered before the end is reported, so that idle cannot replace a state which that
        // report leads to.
        actor.SetState<BossState_Idle>();

        // In its own script the boss hears of the end, because it may change phase here.
        if (actor.currentAnimationManager == this)
            actor.OnAnimationEnd();
        else
            OnAnimationEnd();
    }
}
