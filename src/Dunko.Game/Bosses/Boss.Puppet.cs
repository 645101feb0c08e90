namespace Dunko.Game.Bosses;

// What the boss shows. The skeleton is only for show; the clips of the animator carry the events that drive the fight.
public partial class Boss
{
    private static readonly Color FlashColor = Color.FromBytes(255, 110, 100);

    public Skeleton skeletonAnimation = null!;

    /// <summary>The puppet's skin in each phase, for a boss whose looks change; later phases keep the last one.</summary>
    public string[] phaseSkins = [];

    public Template? shadowTemplate;
    public Transform? shadowRT;
    public Animator? shadowAnimator;
    public bool tintTimerEnabled;

    private float tintTimer;
    private int tintFramesCount;
    private bool tinted;

    /// <summary>Plays a skeletal animation, unless it already plays at that speed.</summary>
    public void SetSkeletonAnimation(string animationName, bool loop, float speed = 1)
    {
        if (skeletonAnimation.AnimationName == animationName && skeletonAnimation.TimeScale == speed)
            return;

        skeletonAnimation.SetAnimation(animationName, loop);
        skeletonAnimation.TimeScale = speed;
    }

    /// <summary>Shows the last frame of a skeletal animation.</summary>
    public void SetSkeletonAnimationOnFrame(string animationName)
    {
        skeletonAnimation.Play(animationName, normalizedTime: 1);
        skeletonAnimation.TimeScale = 1;
    }

    /// <summary>Plays a move once, with the clip that times it. Nothing interrupts a boss's death.</summary>
    public void Perform(string animationName, string? clip = null) => Show(animationName, false, clip);

    /// <summary>Loops a pose, with the clip that goes with it.</summary>
    public void Hold(string animationName, string? clip = null) => Show(animationName, true, clip);

    public void PlayShadow(string clip) => shadowAnimator?.Play(clip);

    public void SetShadowAnimatorSpeed(float speed)
    {
        if (shadowAnimator is not null)
            shadowAnimator.Speed = speed;
    }

    /// <summary>Plays a pooled effect on the boss's tile.</summary>
    public void PlayEffect(int effectId, string clip = "play", bool inFront = false)
    {
        OneTimeAnimation effect = ObjectPool.instance.GetPooledAnimation(effectId);
        effect.PlayAnimation(GetCurrentPosition(), clip);
        if (inFront)
            effect.Transform.SetParent(Level.instance.frontLayer);
    }

    public void StopAllAnimations() => SetPlaybackSpeed(0);

    public void ResumeAllAnimations() => SetPlaybackSpeed(1);

    public void HitTint()
    {
        tintTimer = Config.BOSS_TINT_TIMER;
        tintTimerEnabled = !isDead;
    }

    public void ResetTint()
    {
        tintTimerEnabled = false;
        skeletonAnimation.Color = Color.White;
    }

    private void ShowPhase(int phase)
    {
        if (phaseSkins.Length > 0)
            skeletonAnimation.SetSkin(phaseSkins[Math.Min(phase, phaseSkins.Length - 1)]);
    }

    private void Show(string animationName, bool loop, string? clip)
    {
        if (isDead)
            return;

        SetSkeletonAnimation(animationName, loop);
        if (clip is not null)
            animator.Play(clip);
    }

    private void SetPlaybackSpeed(float speed)
    {
        SetShadowAnimatorSpeed(speed);
        animator.Speed = speed;
        skeletonAnimation.TimeScale = speed;
        ObjectPool.instance.SetActiveAnimationsSpeed(speed);
    }

    private void CreateShadow()
    {
        if (shadowTemplate is null)
            return;

        shadowRT = shadowTemplate.Instantiate(Level.instance.backgroundLayer).Transform;
        shadowRT.AnchoredPosition = Transform.AnchoredPosition + Config.OFFSET_SHADOW_BOSS;
        shadowAnimator = shadowRT.RequireInChildren<Animator>();
    }

    private void UpdateTint()
    {
        if (!tintTimerEnabled)
            return;

        if (tintTimer <= 0)
        {
            tintFramesCount = 0;
            ResetTint();
            return;
        }

        tintTimer -= Time.Delta;
        if (Config.BOSS_TINT_SPEED > tintFramesCount)
        {
            tintFramesCount++;
            return;
        }

        tintFramesCount = 0;
        tinted = !tinted;
        skeletonAnimation.Color = tinted ? FlashColor : Color.White;
    }
}
