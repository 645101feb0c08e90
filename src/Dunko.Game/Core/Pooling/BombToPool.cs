namespace Dunko.Game.Core;

/// <summary>How many bombs of one kind the pool makes before play starts.</summary>
public sealed class BombToPool
{
    public BombType bombType;
    public int amount;
}
