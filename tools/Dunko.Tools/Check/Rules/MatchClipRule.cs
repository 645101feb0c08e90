/*
 * Searches a template for birds, bombs, effects, power-ups, coins, feathers and tiles, and holds
 * the clips of each against a table of contracts. The tables are written in the shorthand of
 * ClipContract, and CheckAll hands them over one by one with the component that problems are
 * blamed on. Egg looks are recognised by their path instead of a component. Coins are also held to
 * a length of flight, because there the duration matters as well as the events.
 */
namespace Dunko.Tools;

/// <summary>Birds, eggs, effects, pick-ups and tiles have the clips that the rules play, with the events that they wait for.</summary>
public sealed class MatchClipRule : IContentRule
{
    // How long a coin may fly: shorter lands it on a cell that was never tested, longer can carry it off the board.
    private const float ShortestCoinFlight = 0.45f;
    private const float LongestCoinFlight = 0.85f;

    /// <summary>
    /// An entry without a colon asks only that the clip exists. "drop_bomb: drop_bomb_spawn,
    /// &gt;drop_bomb" wants PrintEvent drop_bomb_spawn and then AnimationComplete drop_bomb; raised
    /// the other way round, the completion is reported as still awaited. Variants by direction
    /// share one completion: walk_stop_back must end with walk_stop, not with its own name.
    /// </summary>
    private static readonly string[] Bird =
    [
        "idle", "idle_back", "idle_front", "walk", "walk_back", "walk_front", "dash", "dash_up", "dash_down", "shield_loop",
        "frozen_loop", "respawn_loop", "attacked_by_boxer", "drill_pushed_up", "drill_pushed_down", "drill_pushed_horizontal",
        "resorte", "dance", "walk_stop: >walk_stop", "walk_stop_back: >walk_stop", "walk_stop_front: >walk_stop",
        "drop_bomb: drop_bomb_spawn, >drop_bomb", "drop_bomb_back: drop_bomb_spawn, >drop_bomb",
        "drop_bomb_front: drop_bomb_spawn, >drop_bomb", "reflect: best_parry_end, check_shield, >reflect",
        "shield_intro: >shield_intro", "shield_stop: >shield_stop", "shield_break: >shield_break", "shield_fail: >shield_fail",
        "shield_cover: >shield_cover", "hit: >hit", "stunned: >stunned", "wall_bounce: >wall_bounce",
        "frozen_start: >frozen_start", "frozen_start_hit: >frozen_start_hit", "frozen_exit: ice_break, >frozen_exit",
        "frozen_exit_hit: ice_break, >frozen_exit_hit", "die: >die", "respawn_intro: >respawn_intro", "respawn: >respawn",
        "eat_powerup: eat_powerup, >eat_powerup", "grab: >grab", "fall: >fall", "exit_hole: >exit_hole",
        "teleport_in: teleport_land, >teleport_in", "stairs_up: >stairs_up", "stairs_down: >stairs_down",
    ];

    /// <summary>
    /// The completions drop the prefix of the clip: dunko_hit_left ends with AnimationComplete
    /// hit_left. The last two clips need only exist.
    /// </summary>
    private static readonly string[] BoxerOverlay =
        ["dunko_hit_left: >hit_left", "dunko_hit_back: >hit_back", "dunko_hit_right", "dunko_hit_shield_left"];

    /// <summary>
    /// Capitals mean a spelled-out event only after the colon, so "Speed" is simply the name of a
    /// clip. Health completes as health_fx, not under its own name.
    /// </summary>
    private static readonly string[] PowerUpGlow = ["Speed", "Strength", "strength_intro: >strength_intro", "Health: >health_fx"];

    /// <summary>
    /// Both bounces complete as "bounce", both explosions as "explode" and both checkpoint clips as
    /// "checkpoint", so a listener need not know which variant was played.
    /// </summary>
    private static readonly string[] Egg =
    [
        "spawn: >spawn", "spawn_checkpoint: >checkpoint", "checkpoint: >checkpoint", "idle", "idle_loco", "moving",
        "bounce_horizontal: >bounce", "bounce_vertical: >bounce", "parry: >parry", "explode: >explode", "explode_two: >explode",
    ];

    // The drill digs in at the end of its spawn, and sticks where another egg would bounce.
    private static readonly string[] Drill =
    [
        "spawn: spawn_buried, >spawn", "spawn_checkpoint: >checkpoint", "checkpoint: >checkpoint", "idle", "idle_loco",
        "parry: >parry", "explode: >explode", "explode_two: >explode", "moving_horizontal", "moving_up", "moving_down",
        "stuck_horizontal: >stuck", "stuck_up: >stuck", "stuck_down: >stuck", "stuck_horizontal_idle", "stuck_up_idle",
        "stuck_down_idle", "bury_1", "bury_2", "bury_3", "push",
    ];

    // The blast only shows: the egg's own clip ends the bomb, once.
    private static readonly string[] Blast =
    [
        "sleep", "explode: !>explode", "explode2: !>explode", "explode3: !>explode", "explode4: !>explode",
        "explode_two: !>explode", "explode_two2: !>explode", "explode_two3: !>explode", "explode_two4: !>explode",
        "explosion_paint_0: !>explode", "explosion_paint_1: !>explode",
    ];

    /// <summary>
    /// Contracts by animationId. The events are spelled out because these clips raise
    /// OneTimeAnimationComplete; the "&gt;" shorthand would wait for AnimationComplete instead.
    /// EffectEndRule judges the same completions by the endings that OneTimeAnimation knows, so a
    /// new name has to suit both rules.
    /// </summary>
    private static readonly Dictionary<int, string[]> Effects = new()
    {
        [EffectId.MiniExplosion] =
        [
            "explosion_mini: OneTimeAnimationComplete explosion_end", "explosion_mini2: OneTimeAnimationComplete explosion_end",
            "explosion_mini3: OneTimeAnimationComplete explosion_end", "explosion_mini4: OneTimeAnimationComplete explosion_end",
        ],
        [EffectId.PoisonSmoke] =
            ["smoke_enter: OneTimeAnimationComplete smoke_enter", "smoke_loop", "smoke_exit: OneTimeAnimationComplete smoke_exit"],
        [EffectId.IceShatter] = ["unfreeze_start_hit: OneTimeAnimationComplete unfreeze_start"],
        [EffectId.DashDust] =
            ["dust_dash_play: OneTimeAnimationComplete dash_dust", "dust_dash_vertical: OneTimeAnimationComplete dash_dust"],
        [EffectId.PowerUpEaten] = ["play: OneTimeAnimationComplete powerup_fx"],
    };

    /// <summary>
    /// Tiles raise TileAnimationComplete, so the event is written in full: "&gt;break" would become
    /// AnimationComplete break and never match.
    /// </summary>
    private static readonly string[] Breakable = ["break: TileAnimationComplete break"];

    /// <summary>
    /// The damage clips need only exist; "break" has the same contract as in Breakable.
    /// </summary>
    private static readonly string[] Reinforced =
    [
        "break: TileAnimationComplete break", "damagedHorizontal", "damagedCornerUp", "damagedVertical", "damagedCornerDown",
    ];

    /// <summary>
    /// The searches are independent of each other, and a template that holds none of these
    /// components passes without a report. Inactive children are searched too, so parts that start
    /// switched off are not missed.
    /// </summary>
    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        foreach (var bird in root.GetComponentsInChildren<Player>(includeInactive: true))
        {
            // The body's clips are on the bird's own Animator, those of the overlays on three
            // others. An animator that is null yields one report for each contract in its list, as
            // if each clip were missing.
            CheckAll(bird, bird.GetComponent<Animator>(), Bird, report);
            CheckAll(bird, bird.dunkoSpriteAnimator, BoxerOverlay, report);
            CheckAll(bird, bird.powerupFxAnimator, PowerUpGlow, report);
            CheckAll(bird, bird.stateFxAnimator, ["poison"], report);
        }

        foreach (var bomb in root.GetComponentsInChildren<Bomb>(includeInactive: true))
        {
            CheckAll(bomb, bomb.sparkAnimator, ["play: spark_end"], report);
            // Both shapes must raise the same cue, PrintEvent anticipation_end.
            CheckAll(bomb, bomb.anticipationAnimator, ["circle: anticipation_end", "cross: anticipation_end"], report);
            CheckAll(bomb, bomb.explosionAnimator, Blast, report);
        }

        // An effect whose id has no entry in Effects gets an empty list, so nothing is asked of
        // its clips here.
        foreach (var effect in root.GetComponentsInChildren<OneTimeAnimation>(includeInactive: true))
            CheckAll(effect, effect.animator, Effects.GetValueOrDefault(effect.animationId) ?? [], report);

        foreach (var powerUp in root.GetComponentsInChildren<PowerUp>(includeInactive: true))
            CheckAll(powerUp, AnimatorOf(powerUp), ["spawn: >spawn", "idle", "exit: >exit"], report);

        foreach (var coin in root.GetComponentsInChildren<Coin>(includeInactive: true))
            CheckCoin(coin, report);

        foreach (var feather in root.GetComponentsInChildren<Feather>(includeInactive: true))
            CheckAll(feather, AnimatorOf(feather), ["idle", "grab_floor"], report);

        foreach (var tile in root.GetComponentsInChildren<TileElement>(includeInactive: true))
            CheckTile(tile, report);

        // The eggs' looks are made apart from their shell, which picks one by the bomb's kind.
        if (path.StartsWith("Bomb/Bomb", StringComparison.Ordinal) && path.EndsWith("Sprite", StringComparison.Ordinal))
            CheckEgg(path, root.GetComponent<Animator>(), report);
    }

    /// <summary>
    /// Holds an egg's look against Drill or Egg. The look carries the Animator, which therefore
    /// stands in as the owner, while the messages name "Bomb".
    /// </summary>
    private static void CheckEgg(string path, Animator? animator, CheckReport report)
    {
        // Without an Animator there is no owner to blame, so the file is blamed once and the
        // contracts are skipped.
        if (animator == null)
        {
            report.Add(path + ".yaml", 0, "An egg needs an Animator");
            return;
        }

        // Only this exact path gets the drill's contracts; every other egg look must have the
        // clips in Egg, bounces included.
        foreach (string contract in path == "Bomb/BombDrillSprite" ? Drill : Egg)
            ClipContract.Check(animator, animator, contract, report, ownerName: "Bomb");
    }

    private static void CheckCoin(Coin coin, CheckReport report)
    {
        var animator = AnimatorOf(coin);
        string[] contract = ["coin_spawn: >coin_spawn", "coin_idle", "coin_exit: >coin_exit", "coin_collected: >coin_collected"];
        CheckAll(coin, animator, contract, report);
        // A missing clip has been reported by CheckAll, so it is passed over here. Both limits are
        // allowed themselves: a flight of 0.45 s passes, one of 0.9 s is reported.
        if (animator?.Library.GetValueOrDefault("coin_spawn") is { } flight
            && flight.Length is < ShortestCoinFlight or > LongestCoinFlight)
        {
            report.Add(flight.Source, $"'coin_spawn' lasts {flight.Length} s, not {ShortestCoinFlight} to {LongestCoinFlight}");
        }
    }

    /// <summary>
    /// The order of the cases matters. A door is asked only for "open", whatever its tile type, and
    /// a WeakStronger tile gets Reinforced, which covers "break", before the breakable test is
    /// reached. A tile that fits no case may do without an Animator.
    /// </summary>
    private static void CheckTile(TileElement tile, CheckReport report)
    {
        var animator = AnimatorOf(tile);
        if (tile is DoorEndLevel)
            CheckAll(tile, animator, ["open: ExitLevel"], report);
        else if (tile.tileType == TileElement.TileType.WeakStronger)
            CheckAll(tile, animator, Reinforced, report);
        else if (tile.breakable)
            CheckAll(tile, animator, Breakable, report);
    }

    /// <summary>
    /// Takes the first Animator found, or null, which CheckAll turns into reports of missing clips.
    /// </summary>
    private static Animator? AnimatorOf(Component owner) => owner.GetComponentInChildren<Animator>(includeInactive: true);

    /// <summary>
    /// Each contract is checked by itself, so one missing clip does not hide the problems of the
    /// next.
    /// </summary>
    private static void CheckAll(Component owner, Animator? animator, string[] contracts, CheckReport report)
    {
        foreach (string contract in contracts)
            ClipContract.Check(owner, animator, contract, report);
    }
}
