namespace Dunko.Game.Menus;

/// <summary>Passes the events of the overlay's plain fade to the overlay.</summary>
public sealed class TransitionAnimationHandler : Component
{
    public void AnimationComplete(string animationName) => TransitionManager.instance.AnimationComplete(animationName);
}
