/*
 * Holds a boss room's intro, win and optional lose scripts, and tells from the win script's steps
 * whether a key drops.
 */
namespace Dunko.Game.Bosses;

/// <summary>The scripts of a boss room.</summary>
public sealed class BossBattleAnimationManager : Component
{
    public AnimationManager introAnimationManager = null!;
    public AnimationManager winAnimationManager = null!;
    public AnimationManager? loseAnimationManager;

    public bool DropsKey =>
        winAnimationManager.animationsList.Exists(step => step.animationType == AnimationInspector.AnimationType.Boss_Drop_Key);
}
