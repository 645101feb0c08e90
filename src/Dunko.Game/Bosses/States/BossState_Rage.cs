/*
 * Plays one of two parts of a room's intro, chosen by BoolData: the build-up, or the roar itself
 * with its delayed sound and event. Both shake the screen and pass "rage" as the name whose
 * completion ends the room's step.
 */
namespace Dunko.Game.Bosses;

/// <summary>Builds up to a roar, or lets it out, during a room's intro.</summary>
public sealed class BossState_Rage : BossState
{
    private const float SecondsToRoar = 0.5f;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        if (data!.BoolData)
        {
            boss.Hold("pre_rage", "rage");
            Raise(EventManager.EventName.bossPreRage);
        }
        else
        {
            boss.Perform("rage", "rage");
            // Leaving the state stops its tasks, so a boss moved on within half a second does not
            // roar.
            After(SecondsToRoar, Roar);
        }

        GameManager.instance.StartShake();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "rage")
            EndRoomStep();
    }

    private static void Roar()
    {
        SoundManager.Play(s => s.SFX_BOSS_RAGE);
        Raise(EventManager.EventName.bossRage);
    }
}
