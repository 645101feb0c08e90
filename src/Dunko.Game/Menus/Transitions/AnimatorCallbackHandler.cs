namespace Dunko.Game.Menus;

/// <summary>Reports when a UI animator has moved on from a clip, and passes its events to the screen or the overlay.</summary>
public sealed class AnimatorCallbackHandler : Component
{
    private Animator animator = null!;
    private Action? callback;
    private string currentAnimation = "";

    /// <summary>Plays a clip that names a next one; a callback that is still waiting is dropped.</summary>
    public void Activate(string s, Action? cb)
    {
        callback = cb;
        currentAnimation = s;
        animator.Play(s);
    }

    public void AnimationComplete(string animationName)
    {
        if (animationName != "transition_out_final")
        {
            FlowManager.CurrentScreen?.OnAnimationComplete(animationName);
            return;
        }

        TransitionManager.instance.GameObject.Destroy();
        if (GameManager.instance.Exists() && !GameConfig.instance.isTutorial)
            GameManager.instance.ShowIntro();
        FlowManager.CurrentScreen?.TransitionOutComplete();
    }

    public void TransitionAnimationComplete(string animationName) =>
        TransitionManager.instance.OnAnimationComplete(animationName);

    protected override void OnCreate() => animator = Require<Animator>();

    protected override void OnUpdate()
    {
        if (callback is not { } finished || animator.CurrentClip == currentAnimation)
            return;

        callback = null;
        finished();
    }
}
