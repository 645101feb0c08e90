namespace Dunko.Game.Match;

/// <summary>A phase of the match. Only the current one is updated, and it decides whether the world moves.</summary>
public abstract class GameManagerState : State
{
    protected GameManager game = null!;

    /// <summary>Whether the match can be paused now, and resumed to the same effect.</summary>
    public virtual bool AllowsPause => false;

    protected static Level Board => Level.instance;

    protected static LevelConfig Room => Level.instance.levelConfig;

    protected static HudManager Hud => HudManager.instance;

    protected override void OnCreate() => game = RequireInParent<GameManager>();

    public virtual void OnButtonPressed(string btnName)
    {
    }
}
