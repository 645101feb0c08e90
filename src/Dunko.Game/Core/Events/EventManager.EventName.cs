/*
 * Lists the keys under which EventManager files its listeners. A name does not say which field of
 * EventData is filled; that depends on the TriggerEvent overload used, so announcer and listener
 * must agree on it for each name. Values follow the order of declaration, from 0.
 */
namespace Dunko.Game.Core;

public sealed partial class EventManager
{
    /// <summary>The moments that the game announces.</summary>
    public enum EventName
    {
        bombOnPlayer,
        explotionOnPlayer,
        bombExplotion,
        fall,
        teleportInMap,
        selectWorld,
        playerShieldBreak,
        playerDie,
        doorClose,
        bossRage,
        bossLand,
        bossDie,
        bossForestRecovery,
        bombExplodeInLaser,
        bossActiveSuperShield,
        bossBoxerDestroyBomb,
        bossBoxerAttackShield,
        bossBoxerPushToWall,
        bossBoxerAtackOnClose,
        bossBoxerPunchOne,
        bossBoxerPunchTwo,
        bossBoxerPunchTwoFinal,
        bossBoxerPunchThree,
        bossBikerActiveEngine,
        bossBikerAttack,
        bossBikerLand,
        bossBikerDieExplode,
        bossDuckWater,
        bossDuckRage,
        bossPreRage,
        bombOnPlayerOnline,
        bombExplotionOnline,
        playerDieOnline,
        playerShieldBreakOnline,
    }
}
