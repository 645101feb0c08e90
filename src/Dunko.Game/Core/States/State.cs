namespace Dunko.Game.Core;

/// <summary>Base of every state: a component that is enabled only while it is its owner's current state.</summary>
public abstract class State : Component
{
    protected static GameConfig Config => GameConfig.instance;

    public virtual void Enter(FSMData? data) => Enabled = true;

    public virtual void Leave() => Enabled = false;

    /// <summary>A named cue of the owner's running clip.</summary>
    public virtual void PrintEvent(string eventName)
    {
    }
}
