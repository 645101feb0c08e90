namespace Dunko.Game.Board;

/// <summary>How many power-ups of one type a level hides in its breakable tiles.</summary>
public sealed class PowerUpElement
{
    public PowerUpType powerUpType;
    public int amount;
}
