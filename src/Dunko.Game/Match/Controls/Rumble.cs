/*
 * Ties game events to the rumble they cause. VibrationManager registers one handler for each entry
 * of ByEvent, and that handler passes the strength and seconds on to a controller. With
 * OnEventPlayer set, the controller is that of the player in the event data; otherwise it is that
 * of input player 0.
 */
using static Dunko.Game.Core.EventManager;

namespace Dunko.Game.Match;

/// <summary>How one game event feels: motor strength from 0 to 1, for how long, and on whose controller.</summary>
public sealed record Rumble(float Strength, float Seconds, bool OnEventPlayer = false)
{
    /// <summary>
    /// The presets must stay above ByEvent: static initialisers run from top to bottom, so a preset
    /// declared below it would still be null when the table is built.
    /// </summary>
    private static readonly Rumble Light = new(0.25f, 0.75f);
    private static readonly Rumble Thud = new(0.5f, 0.5f);
    private static readonly Rumble Hit = new(0.6f, 0.5f);
    private static readonly Rumble Blast = new(0.5f, 1);
    private static readonly Rumble Quake = new(0.6f, 1);
    private static readonly Rumble Rage = new(0.6f, 1.5f);

    /// <summary>
    /// An event without an entry causes no rumble. A with expression copies the preset, so
    /// bombOnPlayer plays 0.6 for 0.5 seconds on the event's player, while bombExplodeInLaser uses
    /// the unchanged Hit on player 0. Listing an event twice throws nothing: the later entry wins.
    /// </summary>
    public static IReadOnlyDictionary<EventName, Rumble> ByEvent { get; } = new Dictionary<EventName, Rumble>
    {
        [EventName.bombOnPlayer] = Hit with { OnEventPlayer = true },
        [EventName.explotionOnPlayer] = Quake with { OnEventPlayer = true },
        [EventName.playerShieldBreak] = Light with { OnEventPlayer = true },
        [EventName.playerDie] = Light with { OnEventPlayer = true },
        [EventName.bombExplotion] = Blast,
        [EventName.fall] = Light,
        [EventName.teleportInMap] = Light,
        [EventName.selectWorld] = Light,
        [EventName.doorClose] = Thud,
        [EventName.bossDie] = Thud,
        [EventName.bossPreRage] = Rage,
        [EventName.bossRage] = Rage,
        [EventName.bossLand] = Quake,
        [EventName.bossForestRecovery] = new(0.5f, 0.7f),
        [EventName.bombExplodeInLaser] = Hit,
        [EventName.bossActiveSuperShield] = Hit,
        [EventName.bossBoxerDestroyBomb] = Hit,
        [EventName.bossBoxerAttackShield] = Hit,
        [EventName.bossBoxerPushToWall] = Hit,
        [EventName.bossBoxerAtackOnClose] = Hit,
        [EventName.bossBoxerPunchOne] = Hit,
        [EventName.bossBoxerPunchTwo] = Hit,
        [EventName.bossBoxerPunchTwoFinal] = Hit,
        [EventName.bossBoxerPunchThree] = Hit,
        [EventName.bossBikerAttack] = Hit,
        [EventName.bossBikerActiveEngine] = Hit,
        [EventName.bossBikerLand] = Hit,
        [EventName.bossBikerDieExplode] = Hit,
        [EventName.bossDuckWater] = Hit,
        [EventName.bossDuckRage] = Hit,
        [EventName.bombOnPlayerOnline] = Hit,
        [EventName.bombExplotionOnline] = Blast,
        [EventName.playerDieOnline] = Light,
        [EventName.playerShieldBreakOnline] = Light,
    };
}
