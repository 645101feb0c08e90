namespace Dunko.Game.Bosses;

/// <summary>Three quick punches to block, then a backhand that goes through a shield and must be outrun.</summary>
public sealed class BossState_BoxerSecondAttack : BoxerCombination
{
    private const int QuickPunches = 3;
    private const int BackhandReach = 3;

    protected override bool CanGiveUp => hitCount < QuickPunches;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        boss.Perform("combo_01", "second_combo");
    }

    public override void PrintEvent(string eventName)
    {
        if (!updatePlayer || !IsPunch(eventName))
            return;

        if (eventName == "hit_back")
            Punch(bossBoxer.DistanceToPlayer <= BackhandReach, attackType: 2, EventManager.EventName.bossBoxerPunchTwoFinal);
        else
            Punch(!IsPlayerShielding, attackType: 2, EventManager.EventName.bossBoxerPunchTwo);
        mainPlayer.PrintEvent(eventName);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "punch_3")
            return;

        // The block has drained the player, who needs stamina to make use of the opening.
        if (!attackSuccess)
            mainPlayer.SetStamina(Config.DUNKO_STAMINA);
        Finish();
    }
}
