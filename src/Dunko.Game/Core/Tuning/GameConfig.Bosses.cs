namespace Dunko.Game.Core;

// Tuning of the bosses.
public sealed partial class GameConfig
{
    // Bosses, shared
    public Vector2 OFFSET_SHADOW_BOSS;
    public int BOSS_HEALTH = 100; // boss health at fight start and full boss bar
    public int BOMB_DAMAGE_TO_BOSS = 100; // health a boss loses per blast unless the boss sets its own
    public int BOSS_ATTACK = 1; // damage of touching a boss
    public int TILES_TO_PUSH_DUNKO_AFTER_HIT = 3;
    public float DUNKO_PUSHED_SPEED_BY_BOSS = 720; // speed of a player knocked back by a boss
    public float BOSS_TINT_SPEED = 10; // frames between two colour flips of a hit boss
    public float BOSS_TINT_TIMER = 1; // seconds a hit boss flashes
    public float SHAKE_RAGE_TIME = 4; // screen shake seconds for boss rage and the boss-key phase
    public float SHAKE_BRIDGE_TIME = 8; // screen shake seconds of a scripted shake step

    // Boss kinds
    public int BOSS_LASER_HEALTH = 100;
    public int BOSS_LASER_CHASE_SPEED = 512; // chase speed of the laser boss; a script step can replace it
    public float BOSS_LASER_REDUCE_WAIT_TIME = 2; // seconds that a hit takes off its wait
    public int BOSS_BOXER_HEALTH = 100;
    public float BOSS_BOXER_X_MOVEMENT_SPEED = 1200; // sideways speed of the boxer boss
    public int BOSS_BOXER_Y_POS_TRIGGER_ATTACK = 8; // the boxer boss attacks when the player's row is less than this
    public float BOSS_BOXER_TIMER_TO_ATTACK_FIRST = 2; // boxer boss attack timers by combo step (first, combo 1 to 3)
    public float BOSS_BOXER_TIMER_TO_ATTACK_COMBO_1 = 1;
    public float BOSS_BOXER_TIMER_TO_ATTACK_COMBO_2 = 1;
    public float BOSS_BOXER_TIMER_TO_ATTACK_COMBO_3 = 1;
    public int BOSS_BOXER_CHASE_SPEED = 1024; // chase speed of the boxer boss
    public int BOSS_BOXER_MAX_DISTANCE_TO_ATTACK = 3; // reach of the boxer boss attacks (tiles)
    public float BOSS_BOXER_TIMER_VULNERABLE_1 = 3; // seconds the tired boxer boss stays hittable, by phase
    public float BOSS_BOXER_TIMER_VULNERABLE_2 = 2;
    public float BOSS_BOXER_TIMER_VULNERABLE_3 = 1;
    public float BOSS_BOXER_2_TIMER_TO_ATTACK_COMBO_1 = 1;
    public float BOSS_BOXER_2_TIMER_TO_ATTACK_COMBO_2 = 1;
    public float BOSS_BOXER_2_TIMER_TO_ATTACK_COMBO_3 = 1;
    public float BOSS_BOXER_2_TIMER_VULNERABLE_1 = 3;
    public float BOSS_BOXER_2_TIMER_VULNERABLE_2 = 2;
    public float BOSS_BOXER_2_TIMER_VULNERABLE_3 = 1;
    public int BOSS_FOREST_HEALTH = 100; // forest boss health used to split its attack phases
    public float BOSS_FOREST_TENTACLE_SPAWN_RATE = 1; // forest boss: seconds between tentacle waves, by attack phase
    public int BOSS_FOREST_ATTACK_TIMES = 5; // forest boss: waves per attack, by phase
    public float BOSS_FOREST_TENTACLE_SPAWN_RATE_2 = 0.75f; // forest boss: seconds between tentacle waves, by attack phase
    public int BOSS_FOREST_ATTACK_TIMES_2 = 10; // forest boss: waves per attack, by phase
    public float BOSS_FOREST_TENTACLE_SPAWN_RATE_3 = 0.5f; // forest boss: interval between tentacles
    public int BOSS_FOREST_ATTACK_TIMES_3 = 15; // forest boss: waves per attack, by phase
    public float BOSS_FOREST_ATTACK_TIMER_3 = 1; // forest boss: seconds between tentacle waves, by attack phase
    public float BOSS_FOREST_TENTACLE_SPAWN_RATE_4 = 0.1f;
    public int BOSS_FOREST_ATTACK_TIMES_4 = 15; // forest boss: waves per attack, by phase
    public float BOSS_FOREST_ATTACK_TIMER_4 = 1; // forest boss: seconds between tentacle waves, by attack phase
    public float BOSS_FOREST_RECOVERY_TIME_1 = 2; // forest boss: seconds of recovery, by phase
    public float BOSS_FOREST_RECOVERY_TIME_2 = 2;
    public float BOSS_FOREST_RECOVERY_TIME_3 = 1.5f;
    public float BOSS_FOREST_RECOVERY_TIME_4 = 1.5f;
    public float BOSS_FOREST2_TENTACLE_SPAWN_RATE = 1;
    public int BOSS_FOREST2_ATTACK_TIMES = 5;
    public float BOSS_FOREST2_TENTACLE_SPAWN_RATE_2 = 0.75f;
    public int BOSS_FOREST2_ATTACK_TIMES_2 = 10;
    public float BOSS_FOREST2_TENTACLE_SPAWN_RATE_3 = 0.5f;
    public int BOSS_FOREST2_ATTACK_TIMES_3 = 15;
    public float BOSS_FOREST2_ATTACK_TIMER_3 = 1;
    public float BOSS_FOREST2_TENTACLE_SPAWN_RATE_4 = 0.1f;
    public int BOSS_FOREST2_ATTACK_TIMES_4 = 15;
    public float BOSS_FOREST2_ATTACK_TIMER_4 = 1;
    public float BOSS_FOREST2_RECOVERY_TIME_1 = 2;
    public float BOSS_FOREST2_RECOVERY_TIME_2 = 2;
    public float BOSS_FOREST2_RECOVERY_TIME_3 = 1.5f;
    public float BOSS_FOREST2_RECOVERY_TIME_4 = 1.5f;
    public int BOSS_DUCK_BOTS_HEALTH = 2; // health of the birds the duck boss spawns
    public int BOSS_DUCK_BOTS_TO_SPAWN = 3; // birds the duck boss spawns
    public int BOSS_DUCK_HEALTH_TO_DIZZY = 20; // duck boss health at or below which it gets dizzy
    public int BOSS_BIKER_ACCELERATION = 20; // biker boss acceleration
    public int BOSS_BIKER_MAX_SPEED = 600; // biker boss top speed; swapped during its jump and replaced by script steps
    public int BOSS_BIKER_SPEED_AFTER_BRAKE = 300; // biker boss speed after braking (during a jump)
    public int BOSS_BIKER_DECELERATION = 300; // biker boss braking; replaced by script steps
    public int BOSS_BIKER_MIN_SPEED = 100; // biker boss lowest speed
    public float BOSS_BIKER_MIN_TIME_BEFORE_FLIP = 1.5f; // biker boss: random seconds before it turns, lower bound
    public float BOSS_BIKER_MAX_TIME_BEFORE_FLIP = 4.5f;
    public float BOSS_BIKER_BRAKE_RATE_JUMP_REFLECT = 0.5f;
    public float BOSS_BIKER_TIMER_VULNERABLE_1 = 1.5f; // seconds the biker boss stays hittable, by phase
    public float BOSS_BIKER_TIMER_VULNERABLE_2 = 1;
    public float BOSS_BIKER_TIMER_VULNERABLE_3 = 0.5f;
    public int BOSS_BIKER_DROP_DISTANCE = 1; // the biker boss drops its bombs this many path nodes behind itself
    public int BOSS_BIKER_BOMBS_TO_DROP = 5;
    public float BOSS_BIKER_TIMER_MIN_INVULNERABLE = 4; // biker boss: random seconds of an invulnerable run, lower bound
    public float BOSS_BIKER_TIMER_MAX_INVULNERABLE = 8;
    public int BOSS_BIKER_TIMER_VULNERABLE_LAST = 2; // seconds of the biker boss's last tired phase
}
