using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>Opens the real menus at a chosen screen.</summary>
public abstract class MenuTest : IDisposable
{
    protected MenuTest() => MenuServices.EnsurePersistence();

    protected static Persistence Saved => Persistence.instance;

    protected static MapScreenManager Map => MapScreenManager.instance;

    protected static LoadMultipleScenes Loader => FlowManager.instance.loadMultipleScenes!;

    protected GameDriver Game { get; } = new();

    public void Dispose() => Game.Dispose();

    protected void Open(string scene)
    {
        Game.LoadScene(scene);
        WaitForInput();
    }

    protected void WaitForInput() =>
        Game.RunUntil(() => FlowManager.CurrentScreen is { TakesInput: true } && !TransitionManager.instance.Exists());

    /// <summary>Presses the actions in turn, waiting after each for whatever it sets off.</summary>
    protected void Press(string actions, int player = 0)
    {
        foreach (var action in actions.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Game.Press(action, player);
            WaitForInput();
        }
    }
}
