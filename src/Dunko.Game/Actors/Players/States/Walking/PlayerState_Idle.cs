/*
 * Lets the tile underfoot act on the bird in each update and turns input into a walk or an action.
 * On entry it also picks up keys that were held through the state before.
 */
namespace Dunko.Game.Actors;

/// <summary>Stands and waits for a button.</summary>
public class PlayerState_Idle : PlayerState
{
    /// <summary>
    /// After one of these states Enter checks the keys at once; after any other, the bird waits for
    /// the next input call.
    /// </summary>
    private bool ResumesHeldKeys => player.GetPreviousState() is PlayerState_DropBomb or PlayerState_Reflect or PlayerState_Hit
        or PlayerState_Shield or PlayerState_ShieldFail or PlayerState_ShieldBreak or PlayerState_Aim or PlayerState_EatPowerUp
        or PlayerState_TutorialIntro or PlayerState_Respawn or PlayerState_Stunned or PlayerState_Text or PlayerState_Stairs
        or PlayerState_Dash or PlayerState_GrabItem or PlayerState_TeleportIn or PlayerState_Transition;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.PlayIdle();
        // Has to come before CheckKeyDown, which may set the bird walking straight away.
        player.ReadyFirstStep();
        if (ResumesHeldKeys)
            player.CheckKeyDown();
    }

    public override void UpdatePlayer()
    {
        player.CheckEatPowerUp();
        CheckHazardsAndCoins();

        // The checks above may have moved the bird into another state, which must not collect a
        // feather from here.
        if (InStory && IsCurrent)
            player.CheckCollectFeather();

        if (InStoryBossRoom)
            player.CheckCollisionPlayerBoss();

        player.CheckSinglePlayerSpikes();
    }

    public override void OnPlayerMovement(Direction direction) => StartWalking(direction);

    public override void OnButtonPressed(string btnName) => ActOn(btnName, player.bombsAllowed, mayReflect: true);
}
