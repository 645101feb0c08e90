namespace Dunko.Game.Core;

// Tuning of the birds and their bots.
public sealed partial class GameConfig
{
    // Player character
    public int DUNKO_X_OFFSET_IN_TILE = 32; // horizontal drawing offset of an actor inside its tile
    public int DUNKO_Y_OFFSET_IN_TILE = 34; // vertical drawing offset of an actor (and a coin) inside its tile
    public int DUNKO_DASH_SPEED = 600; // speed of the first step from standing
    public int DUNKO_MOVEMENT_SPEED = 200; // speed of the following steps of a walk
    public float DUNKO_HIT_TIME = 2; // seconds of the hit state
    public int DUNKO_LIVES = 3; // lives at match start; a hidden feather raises it to 6
    public float DUNKO_STAMINA = 3; // largest stamina; stamina at creation and after a respawn
    public float DUNKO_FILL_RATE = 0.01f; // stamina regained per frame: rate times frame time times 80
    public int DUNKO_INVULNERABLE_TIME_AFTER_HIT = 3; // seconds of invulnerability after a hit
    public int DUNKO_INVULNERABLE_TIME_AFTER_RESPAWN = 1; // seconds of invulnerability after a respawn
    public int DUNKO_FLICK_AFTER_HIT_TIME = 3; // frames between two blinks of an invulnerable player
    public float DUNKO_BROKEN_SHIELD_TIME = 3; // seconds the shield stays unusable after it broke
    public bool DUNKO_PARRY_IN_DIRECTION = true; // a parried bomb leaves in the parrier's held direction
    public float DUNKO_SHIELD_COST = 0.08f; // stamina drained while shielding, times frame time times 60
    public bool DUNKO_SHIELD_CAN_PUSH; // a reflect also pushes the characters next to the player
    public int DUNKO_SHIELD_TILES_TO_PUSH = 1; // tiles a pushed character travels
    public bool DUNKO_SHIELD_CAN_STUN = true; // a push that ends against an obstacle stuns
    public float DUNKO_STUNNED_TIME = 2; // seconds of the stunned state
    public float DUNKO_PUSHED_SPEED = 600; // speed of a pushed character
    public float DUNKO_FROZEN_PUSHED_SPEED = 600; // start speed of a pushed frozen player
    public float DUNKO_FROZEN_MIN_PUSHED_SPEED = 500; // lowest speed of a pushed frozen player
    public float DUNKO_FROZEN_MIN_PUSHED_SPEED_DECELERATION = 100; // speed lost per tile by a pushed frozen player
    public float DUNKO_SHIELD_PUSH_COST = 1; // stamina cost of pushing a character
    public float DUNKO_COVER_FROM_SHIELD_PUSH_COST = 1; // stamina cost of covering with the shield at the end of a push
    public float DUNKO_REDUCE_STUNNED_TIMER_BY_INPUT = 30; // each button press shortens the stun by frame time times this
    public float DUNKO_REDUCE_FROZEN_TIMER_BY_INPUT = 30; // each button press shortens the freeze by frame time times this
    public bool DUNKO_CAN_DASH; // the dash is enabled; cleared at match start in the tutorial
    public int DUNKO_TILES_TO_DASH = 3; // tiles of a dash
    public int DUNKO_DASH_MOVEMENT_SPEED = 600; // speed of a dash
    public float DUNKO_DASH_COST = 0.5f; // stamina cost of a dash
    public float DUNKO_BACKWARDS_SPEED = 700; // speed of the step back after dropping a bomb
    public float DUNKO_TIMER_TO_RESPAWN = 2; // seconds before a dead player reappears
    public float POISON_TIME = 3; // seconds of poisoning from standing in smoke
    public float POISON_TIME_AFTER_HIT = 15; // seconds of poisoning from a direct poison hit
    public float DUNKO_FROZEN_TIME = 4; // seconds of the frozen state
    public bool INVULNERABLE_AFTER_FROZEN; // a freeze also starts the hit invulnerability
    public int FROZEN_PUSHED_HIT_DAMAGE = 1; // damage a pushed frozen player deals to a character it runs into
    public int FROZEN_PUSHED_HIT_OBSTACLE_DAMAGE = 1; // damage a pushed frozen player takes against an obstacle

    // Bots
    public float BOT_TIME_TO_WAIT_AFTER_HIT = 1; // seconds a bot waits after a hit
    public float BOT_MIN_WAIT_AFTER_BOMB = 0.1f; // shortest random wait of a bot after shooting
    public float BOT_MAX_WAIT_AFTER_BOMB = 0.3f; // longest random wait of a bot after shooting
    public float BOT_CHANCE_TO_USE_SPECIAL = 0.25f; // chance that a bot drops its special bomb
    public float PROBABILITY_TO_CHANGE_STRATEGY = 0.8f; // chance that a bot switches strategy when it evaluates
}
