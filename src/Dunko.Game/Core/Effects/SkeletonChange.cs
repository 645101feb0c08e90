namespace Dunko.Game.Core;

/// <summary>Lets a clip's event restart an animation of the skeleton below this object.</summary>
public sealed class SkeletonChange : Component
{
    private Skeleton skeletonAnimation = null!;

    protected override void OnStart() => skeletonAnimation = RequireInChildren<Skeleton>(includeInactive: true);

    public void ChangeAnimation(string state) => skeletonAnimation.SetAnimation(state, skeletonAnimation.Loop);
}
