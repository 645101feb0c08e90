/*
 * Adds the boss's share to a blast, and does nothing outside an undefeated boss level in single
 * player. Apply looks around the centre for the boss, a laser switch, a shield and a laser wall.
 * Only a boss in reach is damaged; the shield and wall cases merely play animations, with
 * ShowArmourHolding choosing them by boss type and state.
 */
namespace Dunko.Game.Actors;

/// <summary>What a blast does to a boss that is not yet beaten: its body, its switches, its shield and its armour.</summary>
public static class BossBlast
{
    public static void Apply(Bomb bomb, Vec2 centre)
    {
        if (!IsBossFight())
            return;

        var game = GameManager.instance;
        // Null when there are no enemies or the first is no Boss; the laser switch is still
        // handled then.
        var boss = game.enemies.Count > 0 ? game.enemies[0] as Boss : null;
        // A poison bomb under any other owner id does hurt the biker.
        bool isBikersOwnBomb = boss is BossBiker && bomb is { bombType: BombType.Poison, playerOwnerId: Bomb.BossOwnerId };
        if (Utils.IsBossAround(centre.x, centre.y) && !isBikersOwnBomb)
            game.DamageBoss();

        if (Utils.GetValueAroundPos(Level.LASER_SWITCH_ID, centre) is { } laserSwitch)
            game.BreakLaser(laserSwitch);

        if (boss is BossLaser laserBoss && Utils.IsValueAround(Level.BOSS_SHIELD_ID, centre))
            laserBoss.shield.SetAnimation("hit");
        else if (boss != null && Utils.IsValueAround(Level.LASER_WALL_ID, centre))
            ShowArmourHolding(boss, bomb);
    }

    private static bool IsBossFight() =>
        GameConfig.instance.gameMode == GameMode.SinglePlayer
        && Level.instance.levelConfig.bossLevel
        && !Persistence.instance.bossesKilled.Contains(Persistence.instance.currentLevelName);

    private static void ShowArmourHolding(Boss boss, Bomb bomb)
    {
        if (boss is BossBiker && boss.IsCurrentState<BossState_MoveAround>())
        {
            // In this state the biker reacts only to poison bombs that are not his own.
            if (bomb.bombType != BombType.Poison || bomb.playerOwnerId == Bomb.BossOwnerId)
                return;

            string view = boss.facingDir switch { Direction.Up => "_back", Direction.Down => "_front", _ => "" };
            boss.SetSkeletonAnimation("hit_behind" + view, false, 1);
            boss.animator.Play("front_hit");
        }
        else if (boss is BossForest forest
            && (boss.IsCurrentState<BossState_ForestIdle>() || boss.IsCurrentState<BossState_ForestAttack>()))
        {
            boss.SetSkeletonAnimation(forest.currentAttack > 1 ? "block_super" : "block", false, 1);
            boss.animator.Play("block");
        }
    }
}
