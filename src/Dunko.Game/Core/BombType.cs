namespace Dunko.Game.Core;

/// <summary>The kinds of bomb; all but the first are special bombs.</summary>
public enum BombType
{
    Normal,
    Remote,
    Poison,
    Ice,
    Drill,
}
