namespace Dunko.Game.Actors;

/// <summary>Stands by, deaf to the buttons, while a door, a card or a script has the stage.</summary>
public sealed class PlayerState_Transition : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.PlayIdle();
    }

    public override void AnimationComplete(string animationName)
    {
        AnimationManager? script = GameManager.instance.gameAnimationManager;
        if (script.Exists() && script.GetCurrentActionType() == AnimationInspector.AnimationType.Dunko_Animation)
            script.OnAnimationEnd();
    }
}
