namespace Dunko.Game.Bosses;

/// <summary>An emitter at the end of a beam or in a corner of the room.</summary>
public sealed class LaserAsset : BossProp
{
    public void PlayAnimation(string animationName) => SetAnimation(animationName);

    public override void AnimationComplete(string animationName)
    {
        if (animationName is "on" or "off")
            PlayAnimation("idle");
    }
}
