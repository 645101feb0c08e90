namespace Dunko.Game.Board;

// What a cell of the tile grid can hold; 0 is a free cell.
public sealed partial class Level
{
    // Layers. 0 is the ground floor and 1 the upper floor; a drill is buried one layer above its own floor.
    public const int POISON_FLOOR = 2;
    public const int PAINT_FLOOR = 3;
    public const int PATH_FLOOR = 4;
    public const int TileLayers = 5;
    public const int BombLayers = 3;

    public const int OUTSIDE_ID = -1;

    // Solid things, on their own floor
    public const int BOMB_ID = 10;
    public const int WALL_ID = 20;
    public const int BREAKABLE_ID = 21;
    public const int WEAK_ID = 22;
    public const int WEAK_STRONGER_ID = 23;
    public const int FLOOR_EDGE_ID = 24;
    public const int SPIKE_ID = 30; // the sudden-death ring
    public const int LASER_SWITCH_ID = 44;
    public const int BOSS_ID = 99;
    public const int SIGN_ID = 300;
    public const int BOSS_SHIELD_ID = 333;
    public const int LASER_WALL_ID = 366; // also a single spike that starts raised
    public const int TURRET_COLLIDER_ID = 378;
    public const int CHECKPOINT_ID = 400; // also on PAINT_FLOOR

    // Above the floors
    public const int POISON_ID = 31;
    public const int BURIED_ID = 51;

    // Markers on PAINT_FLOOR
    public const int POWERUP_ID = 50;
    public const int PAINT_ID = 100;
    public const int SPIKES_ID = 111; // raised spike fields and saw blades; on PATH_FLOOR, the whole of a field
    public const int HOLE_ID = 199;
    public const int DOOR_ID = 200;
    public const int DOOR_BOSS_ID = 201;
    public const int RESORTE = 202;
    public const int STAIRS = 203;
    public const int DOOR_END_ID = 204;
    public const int KEY_ID = 205;
    public const int DOOR_LOCKABLE_ID = 206;
    public const int EGG_ID = 207;
    public const int COLLECTABLE_ID = 208;
    public const int MAP_ID = 209;
    public const int SINGLE_SPIKE_OFF_ID = 321;
    public const int ANIMATION_ID = 555;

    // Places that paths avoid, on PATH_FLOOR
    public const int SAW_ID = 122;
    public const int BLOCKER_WALL_ID = 377;
}
