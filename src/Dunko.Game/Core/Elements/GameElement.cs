namespace Dunko.Game.Core;

/// <summary>An animated board object that is not a tile; its animation relay reports to it.</summary>
public abstract class GameElement : Component
{
    protected static GameConfig Config => GameConfig.instance;

    /// <summary>A clip has reported its end.</summary>
    public virtual void AnimationComplete(string animationName)
    {
    }

    /// <summary>A clip has reached a named cue.</summary>
    public virtual void PrintEvent(string eventName)
    {
    }
}
