namespace Dunko.Game.Actors;

/// <summary>Base of the states of a <see cref="Bomb"/>.</summary>
public abstract class BombState : PooledState
{
    protected Bomb bomb => field ??= RequireInParent<Bomb>();

    public virtual void UpdateBomb()
    {
    }

    public virtual Direction GetMovingDir() => Direction.None;

    public virtual void ActivateSpecial()
    {
    }

    protected void Explode() => bomb.ExplodeAt(bomb.GetCurrentPosition());

    /// <summary>A bomb that burns down undisturbed hurts less than one that is set off.</summary>
    protected void ExplodeByOwnFuse() => bomb.ExplodeAt(bomb.GetCurrentPosition(), new FSMData { BoolData2 = true });

    protected bool IsBesideSuddenDeathSpikes() =>
        GameManager.instance.isSuddenDeath && Utils.SpikesAround(bomb.GetCurrentPosX(), bomb.GetCurrentPosY());

    /// <summary>Squashes the egg against what it ran into. The vertical clip is drawn for going down.</summary>
    protected void PlayBump(Direction dir)
    {
        bomb.SetAnimation(dir is Direction.Up or Direction.Down ? "bounce_vertical" : "bounce_horizontal");
        if (dir == Direction.Up)
            bomb.rt.LocalScale = new Vector2(1, -1);
    }
}
