namespace Dunko.Engine.Scenes;

/// <summary>A scene load or unload under way.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    private readonly Func<Scene?> carryOut;
    private readonly int requestFrame = Time.Frame;

    internal SceneLoad(Func<Scene?> carryOut) => this.carryOut = carryOut;

    /// <summary>Raised after the scene's first-run hooks.</summary>
    public event Action? Completed;

    /// <summary>While false, the load waits at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : 0;

    /// <summary>Known once the load is done.</summary>
    public Scene? Scene { get; private set; }

    internal bool IsDue => IsReady && AllowActivation;

    private bool IsReady => Time.Frame > requestFrame;

    internal void CarryOut() => Scene = carryOut();

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
