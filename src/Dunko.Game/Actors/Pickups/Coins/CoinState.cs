namespace Dunko.Game.Actors;

/// <summary>Base of the states of a <see cref="Coin"/>.</summary>
public abstract class CoinState : PooledState
{
    protected Coin coin => field ??= RequireInParent<Coin>();

    public virtual void UpdateCoin()
    {
    }
}
