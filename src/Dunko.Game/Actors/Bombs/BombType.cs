namespace Dunko.Game.Actors;

/// <summary>The five kinds of egg.</summary>
public enum BombType
{
    Normal,
    Remote,
    Poison,
    Ice,
    Drill,
}
