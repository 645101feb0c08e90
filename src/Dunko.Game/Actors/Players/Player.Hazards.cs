/*
 * The Check methods look up the board at the bird's current cell, and some its neighbours, and
 * turn what they find into damage, poison or a change to a buried bomb. They keep no record of
 * earlier contact, so a hazard acts again on each call unless the bird's own state, such as
 * isPoisoned, prevents it. Boss contact takes a longer path, because the kind of boss and its
 * current state decide whether the bird is hurt, pushed or parries.
 */
namespace Dunko.Game.Actors;

// What hurts the bird where it stands: spikes, poison, buried drills and bosses.
public sealed partial class Player
{
    private const int PoisonLayer = 2;
    private const int WalkableFloors = 2;

    public void CheckSinglePlayerSpikes()
    {
        // The damage equals the health that is left, so the amount is lethal whatever the bird
        // has.
        if (GetCurrentPosition().Marker() == Level.SPIKES_ID)
            ReceiveDamage(health);
    }

    /// <summary>The ring of sudden death takes every life of a bird next to it.</summary>
    public void CheckCollisionPlayerSpikes()
    {
        if (GameManager.instance.isSuddenDeath && Utils.SpikesAround(GetCurrentTileX(), GetCurrentTileY()))
            ReceiveDamage(health, removeAllLives: true);
    }

    public void CheckPoisonTile()
    {
        // A bird that is already poisoned is passed over, so standing on the tile does not poison
        // it anew each frame.
        if (isPoisoned || GetCurrentPosition().ValueOn(PoisonLayer) != Level.POISON_ID)
            return;

        Poison(directHit: false);
        ReceiveDamage(0);
    }

    /// <summary>Walking over one's own drill treads it deeper.</summary>
    public void CheckDrillTile()
    {
        // The buried mark is read one layer above the bird, but the bomb itself is filed by floor,
        // so both floors are searched.
        for (int floor = 0; floor < WalkableFloors; floor++)
        {
            if (BuriedBombUnderfoot(floor) is { } bomb && bomb.playerOwnerId == playerId)
                bomb.Bury();
        }
    }

    /// <summary>Walking over somebody else's drill sets it off.</summary>
    public void CheckIfDrillBuriedInTile()
    {
        for (int floor = 0; floor < WalkableFloors; floor++)
        {
            // Only the timer is emptied here; the explosion is left to the bomb's own countdown.
            if (BuriedBombUnderfoot(floor) is { } bomb && bomb.playerOwnerId != playerId)
                bomb.currentTimer = 0;
        }
    }

    public void CheckCollisionPlayerBoss()
    {
        Vec2 tile = GetCurrentPosition();
        // All three tests read layer 0, whatever floor the bird is on. A boss counts from a
        // neighbouring cell, a laser wall only underfoot.
        bool touching = tile.HasNeighbour(Level.BOSS_ID)
            || tile.HasNeighbour(Level.BOSS_SHIELD_ID)
            || tile.ValueOn(0) == Level.LASER_WALL_ID;
        if (!touching)
            return;

        GameManager game = GameManager.instance;
        // Only the first enemy is considered; an empty list or a first enemy that is no Boss gives
        // null and the default push. BossBiker must stay above the general case, which would
        // otherwise take it.
        switch (game.enemies.Count > 0 ? game.enemies[0] as Boss : null)
        {
            case null:
                TakeBossContact(pushToEmptyTile: true);
                break;
            case BossBiker biker:
                TouchBiker(biker, tile);
                break;
            // A boxer that can currently be hit does no contact damage, so the bird can come close
            // to him.
            case { bossType: BossType.BossBoxer, canBeHit: true }:
                break;
            case var boss:
                if (boss.bossType == BossType.BossLaser && !game.MainPlayer!.invulnerable)
                    game.ShowLaserVfx();

                TakeBossContact(boss.hitPush);
                break;
        }
    }

    private void TouchBiker(BossBiker biker, Vec2 tile)
    {
        bool riding = biker.IsCurrentState<BossState_MoveAround>();
        bool runOver = tile.ValueOn(0) is Level.BOSS_ID or Level.LASER_WALL_ID;
        // While he rides, being beside him is harmless; only a bird on his cell or on a laser wall
        // goes on.
        if (riding && !runOver)
            return;

        bool canBeParried = riding && !biker.IsCurrentState<BossState_BikerJump>() && !biker.movingInvulnerable;
        if (canBeParried && IsCurrentState<PlayerState_Reflect>())
        {
            biker.Jump();
            return;
        }

        biker.SetLaugh();
        // A raised shield does not help against the biker; only the reflect above does, and only
        // while he can be parried.
        TakeBossContact(biker.hitPush, ignoreShield: IsCurrentState<PlayerState_Shield>());
    }

    private void TakeBossContact(bool pushToEmptyTile, bool ignoreShield = false) =>
        ReceiveDamage(Config.BOSS_ATTACK, attackerId: 0, pushToEmptyTile: pushToEmptyTile, ignoreShield: ignoreShield);

    private Bomb? BuriedBombUnderfoot(int bombFloor)
    {
        Vec2 tile = GetCurrentPosition();
        bool buried = tile.ValueOn(currentFloor + 1) == Level.BURIED_ID;
        return buried ? Level.instance.GetBombInArray(tile.x, tile.y, bombFloor) : null;
    }
}
