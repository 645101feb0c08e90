namespace Dunko.Game.Ai;

/// <summary>Base of the states of a <see cref="Dart"/>.</summary>
public abstract class DartState : PooledState
{
    protected Dart dart => field ??= RequireInParent<Dart>();

    public virtual void UpdateDart()
    {
    }
}
