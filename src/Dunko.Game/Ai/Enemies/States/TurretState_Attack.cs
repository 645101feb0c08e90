/*
 * Fires on entry and again whenever the countdown ends, turning to the hero's current position
 * before each shot. Nothing here completes the action, so only a change from outside ends the
 * attack.
 */
namespace Dunko.Game.Ai;

/// <summary>A turret that has spotted the hero, and fires towards them for good.</summary>
public sealed class TurretState_Attack : EnemyState
{
    /// <summary>
    /// Indexed by the number of the Direction, so the order must match that enum: 0 plays
    /// "attack_left", 3 "attack_down".
    /// </summary>
    private static readonly string[] AttackClips = ["attack_left", "attack_up", "attack_right", "attack_down"];

    private float secondsToShot;

    private (float Interval, float DartSpeed) Gun => enemy.enemyType switch
    {
        EnemyType.TurretRockBig => (Config.BIG_TURRET_ROCK_TIME_TO_ATTACK, Config.BIG_TURRET_ROCK_DART_SPEED),
        EnemyType.TurretIceBig => (Config.BIG_TURRET_ICE_TIME_TO_ATTACK, Config.BIG_TURRET_ICE_DART_SPEED),
        EnemyType.TurretRobotBig => (Config.BIG_TURRET_TIME_TO_ATTACK, Config.BIG_TURRET_DART_SPEED),
        _ => (Config.TURRET_TIME_TO_ATTACK, Config.TURRET_DART_SPEED),
    };

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        Fire();
    }

    public override void UpdatePlayer()
    {
        if (Countdown.Tick(ref secondsToShot))
            Fire();
    }

    private void Fire()
    {
        // A positive timeToAttack on the monster replaces the interval of its kind; zero or less
        // keeps it.
        secondsToShot = enemy.timeToAttack > 0 ? enemy.timeToAttack : Gun.Interval;
        enemy.facingDir = Utils.GetFacingDirectionToTarget(enemy.GetCurrentPosition(), MainPlayer.GetCurrentPosition());
        enemy.animator.Play(AttackClips[(int)enemy.facingDir]);
        ObjectPool.instance.GetPooledDart().Launch(enemy, Gun.DartSpeed);
        SoundManager.Play(s => s.SFX_ROBOT_ATTACK);
    }
}
