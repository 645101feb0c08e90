namespace Dunko.Game.Ai;

/// <summary>One step of a strategy, with the few settings that some steps take.</summary>
public sealed class AIAction(AIAction.ActionType actionType)
{
    public enum ActionType
    {
        ChooseRandomPlayer,
        SetPathToNearestShootPosition,
        MoveToPath,
        LookAtTarget,
        PlaceBombInFacingDir,
        Reflect,
        Wait,
        UseShield,
        FreeRoam,
        MoveFromDirection,
        Stay,
        Tutorial_PlaceBomb,
        Tutorial_PlayerUsingShield,
        ChooseRandomRival,
        ChangeStrategy,
        ChooseRandomTile,
        SetPathToNearestShootPositionForTile,
        LookAtTile,
        DropBombToPaint,
        EvaluateChangeStrategy,
        ChoosePlayerWithMostCoins,
        ChooseRandomCoin,
        SetShortestPathToPosition,
        Robo_DetectPlayerNear,
        Robo_ChasePlayer,
        Robo_SetShortestPathToPlayer,
        Robo_MoveToPath,
        Robo_FreeRoam,
        Robo_Exclamation,
        Robo_Attack,
        Robo_Wait,
        Robo_EvaluateChangeToFreeRoam,
        Robo_EvaluateChangeToChase,
        Robo_WaitPush,
        Forest_SetPathToPositionAttack,
        Forest_EvaluateChangeToFreeRoam,
        Forest_Attack,
        Forest_CheckAttackFromCurrentPos,
        Turret_Attack,
        Paint_CheckWeakNear,
        MoveToCoin,
        ActivateSpecial,
        WaitInState,
    }

    public readonly ActionType actionType = actionType;

    public float TimeToWait { get; init; }

    /// <summary>The wait is drawn anew each time the step runs.</summary>
    public bool RandomTime { get; init; }

    /// <summary>The wait is the short breather after a shot.</summary>
    public bool WaitAfterShoot { get; init; }

    /// <summary>The walk may stop early for a clear shot.</summary>
    public bool MovingToAttack { get; init; }

    public bool MovingToPaint { get; init; }

    public bool AttackToAPlayer { get; init; }

    /// <summary>The paint bomb is dropped even without a clear line to its tile.</summary>
    public bool ForceShoot { get; init; }

    public Direction DirToAvoid { get; init; }

    public AIStrategy StrategyToSet { get; init; }

    public int StrategyLoops { get; init; }

    public static implicit operator AIAction(ActionType actionType) => new(actionType);
}
