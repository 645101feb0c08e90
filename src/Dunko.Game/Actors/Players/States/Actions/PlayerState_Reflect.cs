/*
 * Performs one swing whose clip events open and close its phases. Enter pushes neighbouring bombs
 * and actors at once through CheckTilesAround, and starts the parry window by setting
 * player.parryType. The event best_parry_end downgrades the parry; check_shield ends it and sets
 * checkShield, after which UpdatePlayer raises the shield if holdingShield has survived. If no
 * other state takes over, the end of the clip finishes the action.
 */
namespace Dunko.Game.Actors;

/// <summary>The wing swing: kicks the bird's own bombs, shoves neighbours, parries, and leads into the shield.</summary>
public sealed class PlayerState_Reflect : PlayerState
{
    private const int BestParry = 0;
    private const int LateParry = 1;
    private const int NoParry = -1;

    private bool checkShield;
    private bool holdingShield;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        checkShield = false;
        // A human is assumed to hold the button until UpdatePlayer sees it released; an AI bird
        // gets a shield only if its data asks for one, and null data means no.
        holdingShield = !player.isAI || data is { BoolData: true };
        player.parryType = BestParry;
        SoundManager.Play(s => s.SFX_REFLECT);
        player.animator.Play("reflect");
        CheckTilesAround();
    }

    public override void UpdatePlayer()
    {
        // Letting go once is enough: nothing sets the flag again during this swing, so a second
        // press does not bring the shield.
        if (!player.isAI && !player.IsShieldButtonDown())
            holdingShield = false;

        TryToUseShield();
        if (!player.isAI && InStoryBossRoom)
            player.CheckCollisionPlayerBoss();
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName == "best_parry_end")
        {
            player.parryType = LateParry;
        }
        else if (eventName == "check_shield")
        {
            player.parryType = NoParry;
            checkShield = true;
        }
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "reflect")
            FinishAction();
    }

    public override void OnButtonPressed(string btnName)
    {
        // The or joins the two names inside the pattern, so bombsAllowed is required for both
        // buttons.
        if (btnName is "Bomb" or "Special" && player.bombsAllowed)
            player.TryPlaceBomb(btnName == "Special");
    }

    private void TryToUseShield()
    {
        if (!checkShield || !holdingShield || !player.shieldAllowed)
            return;

        if (player.canUseShield)
            player.SetState<PlayerState_Shield>();
        else
            player.SetState<PlayerState_ShieldFail>();
    }

    /// <summary>One swing reaches all four neighbours and is paid for once.</summary>
    private void CheckTilesAround()
    {
        Vec2 tile = player.GetCurrentPosition();
        bool canPushActors = Config.DUNKO_SHIELD_CAN_PUSH && player.stamina >= Config.DUNKO_SHIELD_PUSH_COST;
        float cost = 0;
        foreach (Direction direction in Utils.Directions)
        {
            // The dearer push sets the price: with costs of 2 and 5, one bomb and two birds cost
            // 5, not 12. Stamina is deducted after the loop, so each direction is tested against
            // the same amount.
            if (TryPushBomb(tile.Step(direction), direction))
                cost = Math.Max(cost, Config.BOMB_PUSH_STAMINA_COST);

            if (canPushActors && TryPlayerPush(tile.Step(direction), direction))
                cost = Math.Max(cost, Config.DUNKO_SHIELD_PUSH_COST);
        }

        player.SetStamina(player.stamina - cost);
    }

    private bool TryPushBomb(Vec2 tile, Direction direction)
    {
        if (player.ValueOnMyFloor(tile) != Level.BOMB_ID || player.BombOnMyFloor(tile) is not { } bomb)
            return false;

        bool loose = !bomb.buried && !bomb.IsCurrentState<BombState_Moving>() && !bomb.IsCurrentState<BombState_Stick>();
        if (!loose || bomb.playerOwnerId != player.playerId || player.stamina < Config.BOMB_PUSH_STAMINA_COST)
            return false;

        bomb.SetState<BombState_Moving>(new FSMData { IntData = (int)direction });
        return true;
    }

    private static bool TryPlayerPush(Vec2 tile, Direction direction)
    {
        if (Utils.GetPlayerIn(tile.x, tile.y, -1) is not { } actor || !CanBePushed(actor.GetCurrentState()))
            return false;

        bool thawing = actor.IsCurrentState<PlayerState_FrozenExit>();
        var push = new FSMData { IntData = (int)direction, BoolData2 = thawing };
        // Ice is tested before Enemy, so a frozen enemy takes the FrozenPushed state instead of
        // going through Pushed.
        if (thawing || actor.IsCurrentState<PlayerState_Frozen>())
            actor.SetState<PlayerState_FrozenPushed>(push);
        else if (actor is Enemy enemy)
            enemy.Pushed(direction);
        else
            actor.SetState<PlayerState_Pushed>(push);

        return true;
    }

    /// <summary>
    /// A null state matches nothing and cannot be pushed. A thawing bird counts only while both of
    /// its flags are false.
    /// </summary>
    private static bool CanBePushed(State? state) => state
        is PlayerState_Idle or PlayerState_Move or PlayerState_MoveStop or PlayerState_Aim or PlayerState_DropBomb
        or PlayerState_Reflect or PlayerState_Shield or PlayerState_ShieldFail or PlayerState_ShieldBreak
        or PlayerState_Frozen or PlayerState_FrozenExit { iceBreak: false, useHitFrozenAnimation: false }
        or EnemyState_Idle or EnemyState_Wait or EnemyState_Move or EnemyState_MoveStop
        or RoboState_Attack or RoboState_Chase or RoboState_Wait or ForestState_Attack;
}
