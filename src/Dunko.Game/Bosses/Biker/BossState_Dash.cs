/*
 * Lets the "dash" clip time the move: its event puts the boss on the new tile and claims the cells
 * there, and its end resumes the ride in the same direction.
 */
namespace Dunko.Game.Bosses;

/// <summary>Shoots past a player who stands in the way, to a spot further along the ring.</summary>
public sealed class BossState_Dash : BikerBossState
{
    private const int DashNodes = 10;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        if (!mainPlayer.isDead)
            boss.Perform(bossBiker.Facing("dash"), "dash");
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName != "dash")
            return;

        // May leave the list's range, as 3 - 10 = -7 does; BikerRing.At has to cope with it.
        int index = bossBiker.RingIndex + (bossBiker.lastClockwise ? DashNodes : -DashNodes);
        Vec2 tile = BikerRing.At(bossBiker.stagePath, index).Cell;
        boss.SetPosition(tile);
        bossBiker.SetBossCollision(true, tile);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "dash")
            bossBiker.Ride(bossBiker.lastClockwise, bossBiker.actionOnStop);
    }
}
