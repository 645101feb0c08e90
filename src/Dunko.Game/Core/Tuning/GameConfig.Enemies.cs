namespace Dunko.Game.Core;

// Tuning of the story's enemies.
public sealed partial class GameConfig
{
    public int ROBO_ENEMY_HEALTH = 3; // health of a robot enemy
    public int DISTANCE_TO_DETECT_PLAYER_X = 3; // robot detection box, columns
    public int DISTANCE_TO_DETECT_PLAYER_Y = 3; // robot detection box, rows
    public int ROBO_MOVEMENT_SPEED = 200; // robot chase speed
    public int ROBO_X_OFFSET_IN_TILE; // horizontal drawing offset of an enemy in its tile
    public int ROBO_Y_OFFSET_IN_TILE; // vertical drawing offset of an enemy in its tile
    public int ROBO_HIT_DAMAGE = 1; // damage of a robot attack
    public int ROBO_DISTANCE_TO_ATTACK_X = 3; // robot attack reach, columns
    public int ROBO_DISTANCE_TO_ATTACK_Y = 3; // robot attack reach, rows
    public float ROBO_ENEMY_WAIT_REFLECT = 2; // seconds a robot or forest enemy waits after attacking
    public int ROBO_DISTANCE_TO_STOP_CHASE = 8; // a robot keeps chasing while the main player is nearer than this (tiles)
    public int ROBO_DISTANCE_TO_START_CHASE = 20; // a roaming robot chases when the main player is nearer than this
    public float ROBO_PUSHED_SPEED = 600; // speed of a pushed robot
    public float ROBO_MIN_TIME_TO_WAIT_IN_IDLE = 3; // shortest random rest of a robot
    public float ROBO_MAX_TIME_TO_WAIT_IN_IDLE = 5; // longest random rest of a robot
    public int ROBO_ROCK_ENEMY_HEALTH = 3; // health of a rock robot
    public int ROBO_ROCK_DISTANCE_TO_DETECT_PLAYER_X = 9; // rock robot detection box, columns
    public int ROBO_ROCK_DISTANCE_TO_DETECT_PLAYER_Y = 7; // rock robot detection box, rows
    public int ROBO_ROCK_MOVEMENT_SPEED = 256; // rock robot chase speed
    public int ROBO_ROCK_DISTANCE_TO_STOP_CHASE = 5; // rock robot, as the robot value
    public int ROBO_ROCK_DISTANCE_TO_START_CHASE = 7;
    public float ROBO_ROCK_MIN_TIME_TO_WAIT_IN_IDLE = 3; // shortest random rest of a rock robot
    public float ROBO_ROCK_MAX_TIME_TO_WAIT_IN_IDLE = 5; // longest random rest of a rock robot
    public int FOREST_ENEMY_HEALTH = 1; // health of a forest enemy
    public int FOREST_DISTANCE_TO_ATTACK = 2; // a forest enemy attacks from within this distance
    public int FOREST_DART_OFFSET_X = 32; // horizontal start offset of a dart
    public float FOREST_DART_SPEED = 4; // speed of a forest dart
    public int FOREST_HIT_DAMAGE = 1; // damage of any dart
    public int FOREST_DART_LIFETIME = 4; // seconds a dart flies
    public int FOREST_MOVEMENT_SPEED = 100; // forest enemy chase speed
    public int DISTANCE_TO_DETECT_PLAYER_X_FOREST = 5; // forest enemy detection box, columns
    public int DISTANCE_TO_DETECT_PLAYER_Y_FOREST = 5; // forest enemy detection box, rows
    public int TURRET_DISTANCE_TO_DETECT_PLAYER_X = 5; // turret detection box, columns
    public int TURRET_DISTANCE_TO_DETECT_PLAYER_Y = 5; // turret detection box, rows
    public int TURRET_HIT_DAMAGE = 3;
    public float TURRET_DART_SPEED = 305; // speed of a small turret dart
    public float TURRET_TIME_TO_ATTACK = 2; // seconds between two shots of a small turret
    public int TURRET_ENEMY_HEALTH = 1; // health of a turret
    public int ENEMY_FLICK_TIMER_AFTER_HIT = 1; // seconds of invulnerability of a hit enemy
    public int ENEMY_FLICK_AFTER_HIT_TIME = 8; // frames between two blinks of a hit enemy
    public int TURRET_DART_OFFSET_Y; // vertical start offset of a turret dart
    public int TURRET_ROBOT_ENEMY_HEALTH = 1; // health of a robot turret
    public int TURRET_ROCK_ENEMY_HEALTH = 1; // health of a rock turret
    public int TURRET_ICE_ENEMY_HEALTH = 1; // health of an ice turret
    public int BIG_TURRET_ENEMY_HEALTH = 1; // health of a big turret
    public float BIG_TURRET_TIME_TO_ATTACK = 2; // seconds between two shots of a big turret
    public float BIG_TURRET_DART_SPEED = 800; // speed of a big turret dart
    public int BIG_TURRET_ICE_ENEMY_HEALTH = 3; // health of a big ice turret
    public float BIG_TURRET_ICE_TIME_TO_ATTACK = 2; // seconds between two shots of a big ice turret
    public float BIG_TURRET_ICE_DART_SPEED = 900; // dart speed of a big ice turret
    public int BIG_TURRET_ROCK_ENEMY_HEALTH = 3; // health of a big rock turret
    public float BIG_TURRET_ROCK_TIME_TO_ATTACK = 2; // seconds between two shots of a big rock turret
    public float BIG_TURRET_ROCK_DART_SPEED = 900; // dart speed of a big rock turret
}
