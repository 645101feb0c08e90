namespace Dunko.Game.Core;

/// <summary>How many copies of one effect the pool makes before play starts.</summary>
public sealed class AnimationToPool
{
    public Template animationTemplate = null!;
    public int amount;
}
