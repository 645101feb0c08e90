/*
 * Decides how a slide stops, turns or goes off. Move asks MeetObstacle when the next cell is
 * closed, and asks CheckHitPlayer unless that answered true; only when both answer false can
 * EnterCell claim a new cell. A handler that answers true must therefore settle LastCell and the
 * weak tile underfoot itself. The parry fields on the bomb carry over between states and decide
 * whom a slide may hit.
 */
namespace Dunko.Game.Actors;

// What a sliding bomb does to the things in its way. Each check answers true when the bomb's frame ends there.
public sealed partial class BombState_Moving
{
    /// <summary>
    /// A bomb tile on which no bomb is found answers false, so the slide just waits in its cell.
    /// </summary>
    private bool MeetObstacle(Vec2 cell, Vec2 ahead) => bomb.TileAt(ahead) switch
    {
        Level.BOMB_ID => BombAt(ahead) is { } other && MeetBomb(other, cell, ahead),
        Level.SPIKE_ID or Level.BOSS_ID or Level.LASER_WALL_ID or Level.BOSS_SHIELD_ID or Level.FLOOR_EDGE_ID
            or Level.CHECKPOINT_ID or Level.TURRET_COLLIDER_ID => MeetHardObstacle(cell, ahead),
        _ => MeetWall(cell, ahead),
    };

    private bool MeetBomb(Bomb other, Vec2 cell, Vec2 ahead)
    {
        // A resting ice bomb acts as a wall to other kinds. The answer is false so that the
        // bouncing bomb still hits whoever shares its cell.
        if (bomb.bombType != BombType.Ice && other.bombType == BombType.Ice && !other.IsCurrentState<BombState_Moving>())
        {
            FlipDirection();
            return false;
        }

        // With a character on the bomb's own cell, most meetings are left alone here, and the
        // false answer lets CheckHitPlayer deal with that character first.
        bool sharesCell = Utils.IsAnyPlayerInPosition(cell.x, cell.y);
        if (IsDrill && other.bombType == BombType.Normal && !other.IsExploding && !sharesCell)
        {
            other.ExplodeAt(ahead);
            return true;
        }

        // A normal bomb queues behind a drill unless that drill is standing still.
        bool bothExplode = bomb.bombType == BombType.Normal && other.bombType == BombType.Drill
            ? other.IsCurrentState<BombState_Spawn>() || other.IsCurrentState<BombState_Stick>()
            : !sharesCell;
        if (bothExplode)
        {
            // The bang frees the held cell, but its damage spreads from the cell that the bomb has
            // reached.
            bomb.ExplodeAt(LastCell, new FSMData { Vec2Data = cell });
            other.ExplodeAt(ahead);
        }
        return bothExplode;
    }

    private bool MeetHardObstacle(Vec2 cell, Vec2 ahead)
    {
        // The weak tile underfoot is dealt with first.
        if (bomb.TileAt(cell) is Level.WEAK_ID or Level.WEAK_STRONGER_ID)
            return false;

        // Read before the bang, so that the answer describes the tile that was hit.
        bool hitsBossShield = bomb.TileAt(ahead) == Level.BOSS_SHIELD_ID;
        bomb.ExplodeAt(cell);
        if (hitsBossShield)
            EventManager.TriggerEvent(EventManager.EventName.bombExplodeInLaser);
        return true;
    }

    private bool MeetWall(Vec2 cell, Vec2 ahead)
    {
        if (TileBreaker.TileAt(ahead) is { dontShake: false } wall)
            wall.StartShaking(movementVec2);

        if (IsDrill)
        {
            bomb.SetState<BombState_Stick>(Heading());
            // Sticking beside sudden death spikes explodes at once. The state before the bang is
            // then the stuck one, so the explosion no longer finds LastCell and it is freed here.
            if (bomb.IsExploding)
                bomb.Vacate(LastCell);
        }
        else if (bomb.bombType != BombType.Ice)
        {
            FlipDirection();
        }
        else if (!Utils.IsAnyPlayerInPosition(cell.x, cell.y))
        {
            // Answering true skips EnterCell, which would otherwise break this tile.
            BreakWeakTile(cell);
            bomb.ExplodeAt(cell);
        }
        return bomb.IsExploding;
    }

    private void FlipDirection()
    {
        bomb.SetState<BombState_Bounce>(Heading());
        // The next slide can be parried again, and it can hit the former parrier.
        bomb.wasParry = false;
        SoundManager.Play(s => s.SFX_BOUNCE);
    }

    private bool CheckHitPlayer(Vec2 cell, Vec2 ahead)
    {
        var actors = GameManager.instance.players;
        for (int i = 0; i < actors.Count; i++)
        {
            var position = actors[i].GetCurrentPosition();
            // The first character found on the bomb's own cell settles the answer, and later ones
            // are not looked at.
            if (position == cell)
                return RunInto(actors[i], cell, ahead);
            if (position == ahead && MeetGuard(actors[i], cell, ahead))
                return true;
        }
        return false;
    }

    /// <summary>Gives the character on the cell ahead its chance to parry or block. Neither works twice on one slide.</summary>
    private bool MeetGuard(LiveThing actor, Vec2 cell, Vec2 ahead)
    {
        if (bomb.wasParry)
            return false;

        if (actor.IsCurrentState<PlayerState_Reflect>() && actor.parryAllowed && actor.parryType is 0 or 1)
            GetParried(actor, ahead);
        else if (actor.IsCurrentState<PlayerState_Shield>())
            StopAtShield(cell);
        else
            return false;
        return true;
    }

    private void GetParried(LiveThing parrier, Vec2 parrierCell)
    {
        bomb.wasParry = true;
        bomb.parryById = parrier.playerId;
        bomb.Vacate(LastCell);
        // The next slide takes its LastCell from this position, so it starts on the parrier's
        // cell.
        bomb.SetPosition(parrierCell);
        bomb.SetState<BombState_Parry>(new FSMData { IntData = (int)movementDir, IntData2 = parrier.playerId });
    }

    private void StopAtShield(Vec2 cell)
    {
        bomb.SetPosition(cell);
        bomb.Vacate(LastCell);
        // The weak tile is looked up before Register claims the cell for the bomb.
        BreakWeakTile(cell);
        Register(cell);

        if (IsDrill)
            bomb.ExplodeAt(cell);
        else
            bomb.SetState<BombState_Stop>(Heading());

        if (Config.isTutorial)
            TutorialManager.instance.OnActionPerformed();
    }

    private bool RunInto(LiveThing victim, Vec2 cell, Vec2 beyond)
    {
        // A parried bomb passes through its parrier, on whose cell it starts, until a bounce
        // clears the mark.
        if (bomb.wasParry && bomb.parryById == victim.playerId)
            return false;

        bool canBeCarried = !victim.isEnemy && !victim.isDead && !victim.IsCurrentState<PlayerState_Respawn>();
        // A drill carries a living, friendly character only if the cell beyond lets it through; a
        // parried drill explodes instead.
        if (IsDrill && !bomb.wasParry && canBeCarried && BombState_DrillPush.CanCarryInto(bomb, beyond))
        {
            bomb.Vacate(LastCell);
            bomb.SetState<BombState_DrillPush>(
                new FSMData { Vec2Data = movementVec2, IntData = cell.x, IntData2 = cell.y, ActorData = victim });
        }
        else
        {
            bomb.ExplodeAt(LastCell, new FSMData { BoolData = true, ActorData = victim });
        }
        return true;
    }
}
