namespace Dunko.Game.Bosses;

/// <summary>An animated part of a fight beside the boss itself. It hears its own clips, and holds still in the pause.</summary>
public abstract class BossProp : GameElement
{
    private Animator[] animators = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        animators = [.. GetComponentsInChildren<Animator>(true)];
        RequireInChildren<AnimationHandler>(true).SetGameElement(this);
    }

    protected override void OnUpdate()
    {
        foreach (Animator animator in animators)
            animator.Speed = FightClock.Speed;
    }

    /// <summary>Plays a clip on the prop's first animator.</summary>
    public void SetAnimation(string animationName) => animators[0].Play(animationName);
}
