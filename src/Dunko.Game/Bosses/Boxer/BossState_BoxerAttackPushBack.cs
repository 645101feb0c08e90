/*
 * Punishes a player who has closed in on the boxer. Enter starts the beating and lines the boxer
 * up with the player, then named animation events drive the rest: ordinary punches raise an event,
 * "hit_push" sends the player down the ring, and the end of "attack_push_back" returns to
 * BossState_BoxerMoveAligned. Every event is also passed on to the player.
 */
namespace Dunko.Game.Bosses;

/// <summary>Beats a player who came too close, and punches them back to the far end of the ring.</summary>
public sealed class BossState_BoxerAttackPushBack : BoxerBossState
{
    private const int LeftmostColumn = 2;
    private const int LandingRow = 14;
    private const int GateLeft = 14, GateRight = 16;
    private const float BarOffsetX = -24;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        boss.Hold("punch", "attack_push_back");
        StartBeating(attackType: 0);

        boss.SetVulnerability(false);
        // The boxer takes the player's column but never stands left of column 2: a player in
        // column 1 puts him at 2, one in column 9 at 9.
        boss.SetPosition(Math.Max(LeftmostColumn, mainPlayer.GetCurrentTileX()), boss.startingPos.y);
        bossBoxer.SetBoxerCollision(Footprint.Solid);
    }

    public override void PrintEvent(string eventName)
    {
        // Tested first because "hit_push" also contains "hit_" and would otherwise count as an
        // ordinary punch.
        if (eventName == "hit_push")
            PunchAcrossRing();
        else if (IsPunch(eventName))
            Raise(EventManager.EventName.bossBoxerAtackOnClose);
        mainPlayer.PrintEvent(eventName);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "attack_push_back")
            boss.SetState<BossState_BoxerMoveAligned>();
        else if (animationName == "third_hit")
            boss.Perform("punch_03");
    }

    private void PunchAcrossRing()
    {
        var (x, y) = mainPlayer.GetCurrentPosition();

        // A blast may have knocked the player out of the beating; then nothing would take the bar down again.
        if (mainPlayer.IsCurrentState<PlayerState_AttackedByBoxer>())
        {
            GameObject bar = bossBoxer.blackBarPushTemplate.Instantiate(Level.instance.frontLayer);
            bar.Transform.AnchoredPosition = new Vec2(x, y).Corner() + new Vector2(BarOffsetX, 0);
            bar.RequireInChildren<AnimationHandler>().SetGameElement(mainPlayer);
            bossBoxer.currentBlackBarPush = bar;
            mainPlayer.playerSpriteObject.SetActive(false);
        }

        // Columns 14 to 16 land one row short: x = 15 gives row 13, x = 9 gives row 14.
        mainPlayer.SetPlayerPosition(x, x is >= GateLeft and <= GateRight ? LandingRow - 1 : LandingRow);
        Raise(EventManager.EventName.bossBoxerPushToWall);
    }
}
