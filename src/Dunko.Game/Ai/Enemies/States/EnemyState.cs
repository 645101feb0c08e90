namespace Dunko.Game.Ai;

/// <summary>Base of the states of an <see cref="Enemy"/>.</summary>
public abstract class EnemyState : State
{
    protected Enemy enemy => field ??= RequireInParent<Enemy>();

    protected static Player MainPlayer => GameManager.instance.MainPlayer!;

    public virtual void UpdatePlayer()
    {
    }

    public virtual void AnimationComplete(string animationName)
    {
    }

    /// <summary>Whether the hero has fully arrived and is nearer than the range on both axes.</summary>
    protected bool IsHeroWithin(Vec2 rangeOfKind)
    {
        var range = enemy.detectionRange ?? rangeOfKind;
        var offset = MainPlayer.GetCurrentPosition() - enemy.GetCurrentPosition();
        return Math.Abs(offset.x) < range.x && Math.Abs(offset.y) < range.y
            && MainPlayer.GetCurrentState() is not (PlayerState_ExitHole or PlayerState_TeleportIn);
    }
}
