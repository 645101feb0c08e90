/*
 * Holds the dizzy animation with a repeating sound and has no way out of its own.
 */
namespace Dunko.Game.Bosses;

/// <summary>Reels until it is finished off.</summary>
public sealed class BossState_DuckDizzy : DuckBossState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        boss.Hold("dizzy", "dizzy");
        StartTask(FightClock.LoopSound(s => s.SFX_BOSS6_POR_PERDER));
    }
}
