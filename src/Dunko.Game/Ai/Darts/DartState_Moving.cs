/*
 * Moves a dart in a straight line and tests the tile that it has reached in each frame. The tests
 * run in a fixed order, hero, wall, other dart, bystander, and the first that applies ends the
 * flight. Each end goes through the sleeping state, which returns the dart to the pool, with
 * splinters only when BoolData is set.
 */
namespace Dunko.Game.Ai;

/// <summary>Flies straight on until its time is up or it meets a wall, an actor or another dart.</summary>
public sealed class DartState_Moving : DartState
{
    /// <summary>
    /// Units per second, fixed for the whole flight: direction (1, 0) at speed 5 gives (5, 0).
    /// </summary>
    private Vector2 velocity;

    /// <summary>
    /// The first tile test may already have put the dart to sleep; a second one would then act on a
    /// pooled dart.
    /// </summary>
    private bool IsFlying => dart.IsCurrentState<DartState_Moving>();

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        var (x, y) = data!.Vec2Data!.Value;
        velocity = new Vector2(x, y) * data.FloatData;
    }

    public override void UpdateDart()
    {
        if (dart.CountDown())
        {
            dart.SetState<DartState_Sleep>();
            return;
        }

        dart.rt.AnchoredPosition += velocity * Time.Delta;
        var tile = dart.GetCurrentPosition();
        CheckTile(tile);

        // A big turret's shot is two tiles tall.
        if (IsFlying && dart.owner.IsBigTurret() && velocity.X != 0)
            CheckTile(tile.Step(Direction.Up));
    }

    private void CheckTile(Vec2 tile)
    {
        var hero = GameManager.instance.MainPlayer!;
        if (hero.GetCurrentPosition() == tile)
        {
            Hit(hero);
            Break();
        }
        else if (tile.ValueOn(dart.floor) is not (0 or Level.BOMB_ID or Level.TURRET_COLLIDER_ID))
        {
            // Walls swallow the dart without splinters. Empty tiles, bombs and turret colliders
            // let it pass.
            dart.SetState<DartState_Sleep>();
        }
        else if (OtherDartOn(tile) is { } other)
        {
            // Both darts are spent, but only this one shows splinters.
            Break();
            other.SetState<DartState_Sleep>();
        }
        else if (IsBystanderOn(tile))
        {
            // Actors other than the hero stop the dart unhurt.
            Break();
        }
    }

    private void Hit(Player hero)
    {
        var state = hero.GetCurrentState();
        // These states shield the hero from turret shots only, not from those of forest shooters.
        // The dart breaks either way.
        if (dart.owner.IsTurret() && state is PlayerState_Reflect or PlayerState_Falling or PlayerState_Transition)
            return;

        // A hero who is frozen or just thawing is not frozen anew, but still takes the damage.
        bool freezes = dart.owner is EnemyType.TurretIce or EnemyType.TurretIceBig
            && state is not (PlayerState_Frozen or PlayerState_FrozenExit);
        hero.ReceiveDamage(Config.FOREST_HIT_DAMAGE, freezePlayer: freezes);
    }

    private void Break() => dart.SetState<DartState_Sleep>(new FSMData { BoolData = true });

    private Dart? OtherDartOn(Vec2 tile)
    {
        foreach (var other in ObjectPool.instance.pooledDarts)
        {
            // Inactive darts are skipped, since they keep a position while they rest in the pool.
            if (other != dart && other.GameObject.ActiveInHierarchy && other.GetCurrentPosition() == tile)
                return other;
        }
        return null;
    }

    private bool IsBystanderOn(Vec2 tile)
    {
        foreach (var actor in GameManager.instance.players)
        {
            // The shooter is left out because the flight starts from its own tile.
            if (actor != dart.liveThing && !actor.isDead && actor.GetCurrentPosition() == tile)
                return true;
        }
        return false;
    }
}
