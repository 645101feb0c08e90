/*
 * Activates the ring's object before starting a clip, and returns from "hit" to "idle"; BossLaser
 * claims the matching board cells.
 */
namespace Dunko.Game.Bosses;

/// <summary>The picture of a shield ring.</summary>
public sealed class BossShield : BossProp
{
    public void Show(string animationName)
    {
        GameObject.SetActive(true);
        SetAnimation(animationName);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "hit")
            SetAnimation("idle");
    }
}
