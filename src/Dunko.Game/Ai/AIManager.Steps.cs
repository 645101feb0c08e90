/*
 * Maps each step of a strategy to the operation that carries it out. ExecuteAIAction calls Run
 * with the current step, and the operation either reports through OnAIActionComplete, loads
 * another strategy, or leaves the actor in a state or wait. A step that completes at once
 * therefore re-enters Run for the next one before its own call returns.
 */
using Step = Dunko.Game.Ai.AIAction.ActionType;

namespace Dunko.Game.Ai;

// Which operation carries out which step.
public sealed partial class AIManager
{
    /// <summary>
    /// There is no default case: a step type added without a line here would do nothing and hold
    /// its list in place.
    /// </summary>
    private void Run(AIAction step)
    {
        switch (step.actionType)
        {
            // Loads and starts the new list itself, so the old list is not advanced afterwards.
            case Step.ChangeStrategy: ChangeStrategy(step.StrategyToSet, step.StrategyLoops); break;
            case Step.EvaluateChangeStrategy: EvaluateChangeStrategy(step.StrategyToSet, step.StrategyLoops); break;
            // Only sets a path, on whichever of player or enemy is driven; a later step has to
            // walk it.
            case Step.FreeRoam or Step.Robo_FreeRoam: FreeRoam(); break;

            case Step.ChooseRandomPlayer: ChooseRandomPlayerToAttack(); break;
            case Step.ChooseRandomRival: ChooseRandomRivalToAttack(); break;
            case Step.ChoosePlayerWithMostCoins: ChoosePlayerWithMostCoins(); break;
            case Step.ChooseRandomCoin: ChooseRandomCoin(); break;
            case Step.ChooseRandomTile: ChooseRandomTile(); break;
            case Step.SetPathToNearestShootPosition: SetWalkPathToNearestShootPosition(); break;
            case Step.SetPathToNearestShootPositionForTile: SetWalkPathToNearestShootPositionForTile(); break;
            case Step.SetShortestPathToPosition: SetShortestPathToPosition(); break;
            case Step.MoveFromDirection: MoveFromDirection(step.DirToAvoid); break;
            case Step.MoveToPath: MoveToPath(step); break;
            case Step.MoveToCoin: MoveToCoin(); break;
            case Step.LookAtTarget: LookAtTarget(); break;
            case Step.LookAtTile: LookAtTile(); break;

            case Step.PlaceBombInFacingDir: PlaceBombInFacingDir(step.AttackToAPlayer); break;
            case Step.DropBombToPaint: DropBombToPaint(step.ForceShoot); break;
            case Step.Reflect: Reflect(step.MovingToPaint, checkPlayerAligned: true); break;
            case Step.UseShield: UseShield(); break;
            case Step.Paint_CheckWeakNear: CheckWeakNear(); break;
            case Step.ActivateSpecial: ActivateSpecial(); break;
            case Step.Wait: TimeToWait(DurationOf(step)); break;
            case Step.Tutorial_PlaceBomb: PlaceBombInTutorial(); break;
            case Step.Tutorial_PlayerUsingShield: CheckIfPlayerUsingShield(); break;

            case Step.Robo_DetectPlayerNear: DetectPlayerNear(); break;
            // Cases that use enemy directly need an AIManager set up with SetEnemy, so their steps
            // belong only in enemy strategies.
            case Step.Robo_Exclamation: enemy.SetState<RoboState_Exclamation>(); break;
            case Step.Robo_SetShortestPathToPlayer: SetShortestPathToPlayer(); break;
            case Step.Robo_MoveToPath: enemy.SetState<RoboState_Chase>(); break;
            // A random time is drawn here on each run, while TimeToWait was fixed when the step
            // was built.
            case Step.Robo_Wait: RoboTimeToWait(step.RandomTime ? RandomIdleTime() : step.TimeToWait); break;
            case Step.Robo_Attack: enemy.SetState<RoboState_Attack>(); break;
            case Step.Robo_EvaluateChangeToFreeRoam: EvaluateChangeToFreeRoam(); break;
            case Step.Robo_EvaluateChangeToChase: EvaluateChangeToChase(); break;
            case Step.Forest_CheckAttackFromCurrentPos: ForestCheckAttackFromCurrentPos(); break;
            case Step.Forest_SetPathToPositionAttack: SetPathToForestPositionAttack(); break;
            // Despite the step's name, this runs the forest enemy's own attack evaluation, not
            // EvaluateChangeToFreeRoam.
            case Step.Forest_EvaluateChangeToFreeRoam: ForestEvaluateAttack(); break;
            case Step.Forest_Attack: ForestAttack(); break;
            case Step.Turret_Attack: enemy.SetState<TurretState_Attack>(); break;

            // These hold the list until something from outside moves it on.
            case Step.Stay or Step.WaitInState or Step.Robo_ChasePlayer or Step.Robo_WaitPush: break;
        }
    }
}
