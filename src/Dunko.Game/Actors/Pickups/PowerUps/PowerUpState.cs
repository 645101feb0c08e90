namespace Dunko.Game.Actors;

/// <summary>Base of the states of a <see cref="PowerUp"/>.</summary>
public abstract class PowerUpState : PooledState
{
    protected PowerUp powerUp => field ??= RequireInParent<PowerUp>();

    public virtual void UpdatePowerUp()
    {
    }
}
