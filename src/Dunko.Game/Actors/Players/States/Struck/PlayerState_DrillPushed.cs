/*
 * Lets a drilling bomb drag the player along. ChangePlayerTile, called for each tile, moves and
 * hurts the bird and counts the step; after at least one step, Shield switches to the reflect
 * state. Leave then settles the drill's fate if it is still pushing.
 */
namespace Dunko.Game.Actors;

/// <summary>Carried backwards on the tip of a rival's drill, until a swing throws it off.</summary>
public sealed class PlayerState_DrillPushed : PlayerState
{
    private Direction drillDirection;
    private Bomb bombPushingPlayer = null!;
    private int pushesAmount;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        if (player.invulnerable)
            player.StopInvulnerability();

        // Vec2Data holds a direction vector here, not a tile.
        drillDirection = Utils.GetIntDirFromVecDir(data!.Vec2Data!.Value);
        bombPushingPlayer = data.BombData!;
        pushesAmount = 0;
        player.Face(Utils.GetOppositeDirectionFromDir(drillDirection));
        player.SnapToTile();
        player.animator.Play(FacingClips.DrillPushed.For(drillDirection));
    }

    public override void Leave()
    {
        base.Leave();
        Bomb drill = bombPushingPlayer;
        if (!drill.IsCurrentState<BombState_DrillPush>())
            return;

        // A drill still pushing explodes if the bird has no health left; otherwise any exit, not
        // just a swing, turns it into a parry credited to this player.
        if (player.health <= 0)
        {
            drill.ExplodeAt(new Vec2(drill.GetCurrentPosX(), drill.GetCurrentPosY()), new FSMData { BoolData3 = true });
            return;
        }

        drill.wasParry = true;
        drill.parryById = player.playerId;
        drill.SetState<BombState_Parry>(new FSMData { IntData = (int)drillDirection, IntData2 = player.playerId });
    }

    public override void UpdatePlayer() => player.CheckCollisionPlayerSpikes();

    public override void OnButtonPressed(string btnName)
    {
        if (btnName == "Shield" && pushesAmount > 0)
            player.SetState<PlayerState_Reflect>();
    }

    /// <summary>One carried step, at the drill's call.</summary>
    public void ChangePlayerTile()
    {
        Vec2 tile = player.GetCurrentPosition().Step(drillDirection);
        player.PlaceOn(tile);
        BreakWeakTile(tile);
        pushesAmount++;
        // Damage comes last: if it ends this state, the bird already stands on its new tile.
        player.ReceiveDamage(Config.BOMB_DRILL_DAMAGE_TILE_CHANGE, drillDamage: true);
    }
}
