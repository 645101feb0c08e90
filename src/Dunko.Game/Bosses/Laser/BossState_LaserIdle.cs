/*
 * Holds the idle pose and, if BoolData is set, shows the shield, claims its ring and marks the
 * body.
 */
namespace Dunko.Game.Bosses;

/// <summary>Stands still, and raises the shield when asked to.</summary>
public sealed class BossState_LaserIdle : LaserBossState
{
    /// <summary>
    /// Enter does not reset this, so "on_btn" plays for the first raise only.
    /// </summary>
    private bool once = true;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        boss.Hold("idle_01");
        if (!data!.BoolData)
            return;

        bossLaser.shield.Show(once ? "on_btn" : "on_start");
        once = false;
        SoundManager.Play(s => s.SFX_BOSS3_SHIELD_ON);
        bossLaser.SetShieldCollision(true, boss.GetCurrentPosition());
        boss.SetVulnerability(true);
    }
}
