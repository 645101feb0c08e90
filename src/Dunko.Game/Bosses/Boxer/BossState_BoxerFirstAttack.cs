/*
 * Plays one combination in which a punch lands unless the player is shielding at that moment.
 * Punch counts the events and starts the beating, and the end of "punch_3" leads to Finish, which
 * picks the follow-up.
 */
namespace Dunko.Game.Bosses;

/// <summary>Three quick punches, which a shield blocks.</summary>
public sealed class BossState_BoxerFirstAttack : BoxerCombination
{
    private const int Punches = 3;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        boss.Perform("combo_01", "first_combo");
    }

    public override void PrintEvent(string eventName)
    {
        if (!updatePlayer || !IsPunch(eventName))
            return;

        Punch(!IsPlayerShielding, attackType: 1, EventManager.EventName.bossBoxerPunchOne);
        // Punch has already counted this event, so the third one makes hitCount 3 here.
        if (hitCount == Punches)
            mainPlayer.PrintEvent("last_hit");
        mainPlayer.PrintEvent(eventName);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "punch_3" && !mainPlayer.isDead)
            Finish();
    }
}
