namespace Dunko.Game.Bosses;

/// <summary>Base of the boxer's own states.</summary>
public abstract class BoxerBossState : BossState
{
    protected BossBoxer bossBoxer => (BossBoxer)boss;

    /// <summary>The player has come up into the boxer's end of the ring.</summary>
    protected bool IsPlayerTooClose => mainPlayer.GetCurrentTileY() < Config.BOSS_BOXER_Y_POS_TRIGGER_ATTACK;

    protected static bool IsPunch(string eventName) => eventName.Contains("hit_", StringComparison.Ordinal);

    protected static void StartBeating(int attackType) =>
        mainPlayer.SetState<PlayerState_AttackedByBoxer>(new FSMData { IntData = attackType });
}
