namespace Dunko.Game.Core;

// Tuning of bombs and power-ups.
public sealed partial class GameConfig
{
    // Bombs
    public int BOMB_TIME_TO_EXPLOTE = 3; // fuse in seconds, normal bomb
    public int BOMB_SPEED = 200; // speed of a moving bomb
    public int BOMB_DRILL_SPEED = 1000; // speed of a moving drill bomb
    public float BOMB_BOUNCE_WAIT = 3; // seconds a bomb rests after bouncing or being stopped by a shield
    public int BOMB_EXPLOSION_DAMAGE = 1; // damage of a blast set off by the fuse
    public int BOMB_HIT = 2; // damage of a bomb set off by hitting a character
    public float BOMB_TIMER_DAMAGED = 0.3f; // a blast cuts the fuse of nearby bombs down to this
    public float BOMB_PLAY_SPARK = 0.6f; // fuse left when the spark clip starts
    public float BOMB_PLAY_SPARK_WHEN_MOVING = 0.6f;
    public float BOMB_PLAY_ANTICIPATION = 0.4f; // fuse left when the anticipation clip starts
    public float BOMB_PLAY_CRAZY_IDLE = 2; // fuse left when a normal bomb starts its wild idle clip
    public float BOMB_POISON_PLAY_CRAZY_IDLE = 0.4f;
    public float BOMB_ICE_PLAY_CRAZY_IDLE = 1;
    public float BOMB_PUSH_STAMINA_COST = 1; // stamina cost of kicking a bomb away with a reflect
    public bool CAN_SPAWN_OVER_PLAYER; // a bomb may be dropped underfoot when the tile ahead is blocked
    public bool BOMB_OVER_PLAYER_PUSHES_BACK; // the dropper then steps back off the tile
    public float BOMB_HIT_WEAK_TIME_REDUCTION = 0.1f; // fuse lost when a moving bomb breaks a weak tile
    public float BOMB_SPEED_AFTER_BREAK_TILE_WEAK = 0.1f; // speed factor after breaking a weak tile
    public float BOMB_TIMER_AFTER_BREAK_TILE_WEAK = 0.1f; // seconds that slow-down lasts
    public float BOMB_WAIT_FOR_MINI_EXPLOSIONS = 0.1f; // delay per tile of the small blasts along a row or column
    public int BOMB_DAMAGE_TO_FROZEN = 1; // damage of a blast to a frozen player
    public int BOMB_REMOTE_TIME_TO_EXPLOTE = 10; // fuse, remote bomb
    public int BOMB_POISON_TIME_TO_EXPLOTE = 1; // fuse, poison bomb
    public int BOMB_ICE_TIME_TO_EXPLOTE = 8; // fuse, ice bomb
    public float POSION_SMOKE_LOOP_TIME = 2; // seconds the poison smoke loops before it clears
    public int BOMB_DRILL_TIME_TO_EXPLOTE = 15; // fuse, drill bomb
    public int BOMB_DRILL_STUCK_TIME_TO_EXPLOTE = 5; // fuse of a drill bomb stuck in a wall
    public float BOMB_DRILL_OFFSET_X_STUCK = 15; // drawing offsets of a stuck drill bomb (horizontal hit)
    public float BOMB_DRILL_OFFSET_Y_STUCK = 15;
    public float BOMB_DRILL_OFFSET_Y_STUCK_VERTICAL = 20; // drawing offsets of a stuck drill bomb (vertical hit)
    public float BOMB_DRILL_OFFSET_X_STUCK_VERTICAL = 10;
    public float BOMB_DRILL_OFFSET_Y_MOVING = 10; // vertical drawing offset of a moving or pushing drill bomb
    public float BOMB_DRILL_TIME_TO_CHANGE_TILE_PUSH = 1; // seconds per tile when a drill bomb pushes a character
    public int BOMB_DRILL_DAMAGE_TILE_CHANGE = 1; // damage per tile to a character pushed by a drill bomb

    // Power-ups
    public int POWER_UP_HEALTH_RECOVER = 1; // health given by a health power-up
    public float POWER_UP_SPEED_TIMER = 3; // seconds of the speed power-up
    public int POWER_UP_EXTRA_SPEED = 500; // speed added while the speed power-up is active
    public float POWER_UP_STRENGTH_TIMER = 3; // seconds of the strength power-up
    public int POWER_UP_STRENGTH_TILES = 3; // reach of a strengthened or remote blast along its row and column
    public int POWER_UP_TIME_ON_SCREEN = 2; // seconds a power-up stays on the board
    public int POWER_UP_TIMER_SINGLE_PLAYER = 3;
    public bool POWER_UP_FX_ENABLED; // show the power-up effect on the player
}
