namespace Dunko.Game.Actors;

/// <summary>What a breakable tile can hide.</summary>
public enum PowerUpType
{
    None,
    Health,
    Speed,
    Strength,
}
