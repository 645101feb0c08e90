namespace Dunko.Game.Bosses;

/// <summary>Base of the biker's own states.</summary>
public abstract class BikerBossState : BossState
{
    protected BossBiker bossBiker => (BossBiker)boss;
}
