/*
 * Turns one detonation into damage, status effects and chain reactions, steered by the bomb's
 * type, owner and floor and by the two flags. HitDirectly deals with a single victim and branches
 * on the type, while HitArea goes through characters, bombs, boss and tiles around a cell in turn.
 * When reachesFar is set, AddMissing merges the row and column finds into the nearby ones, so a
 * target found by both searches is handled once. Neighbouring bombs only get a shorter fuse here.
 */
namespace Dunko.Game.Actors;

/// <summary>The harm that one explosion does: to one character that it ran into, or to everything around it.</summary>
public sealed class Blast(Bomb bomb, bool byOwnFuse, bool reachesFar)
{
    private static GameConfig Config => GameConfig.instance;

    private static int Reach => Config.POWER_UP_STRENGTH_TILES;

    public void HitDirectly(LiveThing victim)
    {
        bool isFrozen = victim.IsCurrentState<PlayerState_Frozen>();
        if (bomb.bombType == BombType.Ice)
        {
            // Only an opponent who is not yet frozen gets frozen; the bomb's owner, enemies and
            // victims already in the ice just take the damage.
            Hurt(victim, DamageTo(victim), freeze: !isFrozen && !victim.isEnemy && victim.playerId != bomb.playerOwnerId);
            return;
        }

        if (bomb.bombType == BombType.Poison)
        {
            Poison(victim, directHit: true);
            Hurt(victim, DamageTo(victim));
            return;
        }

        // Ice and poison have returned above. For the other types a frozen victim takes its own
        // configured damage instead of DamageTo.
        Hurt(victim, isFrozen ? Config.BOMB_DAMAGE_TO_FROZEN : DamageTo(victim));
        if (bomb.bombType == BombType.Drill)
            DamageBombsAround(victim.GetCurrentPosition());
        if (victim is Player player && !byOwnFuse)
            EventManager.TriggerEvent(EventManager.EventName.bombOnPlayer, player);
    }

    public void HitArea(Vec2 centre)
    {
        HurtCharactersAround(centre);
        DamageBombsAround(centre);
        BossBlast.Apply(bomb, centre);
        BreakTilesAround(centre);
        if (reachesFar)
            ShowFlames(centre);
    }

    /// <summary>In the story any blast costs the hero a whole life.</summary>
    private int DamageTo(LiveThing victim) => Config.IsStory && victim.playerId == 0
        ? victim.health
        : Utils.GetDamageFromSource(byOwnFuse ? Bomb.BOMB_EXPLOSION_STR : Bomb.BOMB_HIT_STR);

    private void Hurt(LiveThing victim, int damage, bool freeze = false) =>
        victim.ReceiveDamage(damage, freezePlayer: freeze, attackerId: bomb.playerOwnerId);

    /// <summary>Monsters have no keys to shuffle.</summary>
    private static void Poison(LiveThing victim, bool directHit)
    {
        if (!victim.isEnemy)
            victim.Poison(directHit);
    }

    private void HurtCharactersAround(Vec2 centre)
    {
        var victims = Utils.GetPlayersAround(centre.x, centre.y);
        if (reachesFar)
            AddMissing(victims, Utils.GetPlayersInRowColumn(centre.x, centre.y, Reach));

        foreach (var victim in victims)
        {
            // Being frozen makes no difference here, and an ice blast freezes nobody this way:
            // both belong to HitDirectly.
            Hurt(victim, DamageTo(victim));
            if (victim is Player player)
                EventManager.TriggerEvent(EventManager.EventName.explotionOnPlayer, player);
            if (bomb.bombType == BombType.Poison)
                Poison(victim, directHit: false);
        }
    }

    /// <summary>The chain reaction: neighbours have their fuses cut short. A flying drill is spared.</summary>
    private void DamageBombsAround(Vec2 centre)
    {
        var bombs = Utils.GetBombsAround(centre.x, centre.y);
        if (reachesFar)
            AddMissing(bombs, Utils.GetBombsInRowColumn(centre.x, centre.y, Reach, bomb.floor));

        foreach (var other in bombs)
        {
            // Math.Min can only shorten a fuse: with a limit of 0.2, a bomb with 1.5 left drops to
            // 0.2 and one with 0.1 keeps it.
            if (other.bombType != BombType.Drill || !other.IsCurrentState<BombState_Moving>())
                other.currentTimer = Math.Min(other.currentTimer, Config.BOMB_TIMER_DAMAGED);
        }
    }

    private void BreakTilesAround(Vec2 centre)
    {
        var tiles = Utils.GetBreakablesAround(centre.x, centre.y, bomb.floor);
        if (reachesFar)
            AddMissing(tiles, Utils.GetBreakablesRowAndColumn(centre.x, centre.y, Reach, bomb.floor));

        foreach (var tile in tiles)
            TileBreaker.BlowUp(tile, bomb.floor);
        // Weaken makes a tile breakable, so it comes after the breakable tiles were gathered;
        // otherwise one blast could weaken and break the same tile. The search stays around the
        // centre even when reachesFar is set.
        foreach (var reinforced in Utils.GetWeakStrongersAround(centre.x, centre.y, bomb.floor))
            TileBreaker.Weaken(reinforced, bomb.floor);

        if (tiles.Count > 0)
            SoundManager.Play(s => s.SFX_TILE_BREAK);
    }

    /// <summary>Flames run outward along the row and column; the nearest show at once.</summary>
    private void ShowFlames(Vec2 centre)
    {
        foreach (var cell in Utils.GetPositionsInRowColumn(centre.x, centre.y, Reach))
        {
            int distance = Utils.GetManhattanDistance(cell, centre);
            var flame = ObjectPool.instance.GetPooledAnimation(EffectId.MiniExplosion);
            // For a blast at (5, 5), the cell (6, 5) is at distance 1 and passes -1, while (7, 5)
            // passes 2.
            flame.PlayInTile(cell, distance < 2 ? -1 : distance, "explosion_mini", bomb.playerOwnerId, usePlayerSuffix: true);
        }
    }

    private static void AddMissing<T>(List<T> list, List<T> more)
    {
        foreach (var item in more)
        {
            if (!list.Contains(item))
                list.Add(item);
        }
    }
}
