using System.Diagnostics;

namespace Dunko.Tools;

/// <summary><c>start boot</c>: begins as the executable does, through the sign-in, which a first start passes alone.</summary>
public sealed class BootStart : IGameStart
{
    private static readonly TimeSpan SignInLimit = TimeSpan.FromSeconds(30);

    public string Name => "boot";

    public void Start(GameDriver game, Words words)
    {
        game.Launch();
        var clock = Stopwatch.StartNew();
        while (SceneManager.Find(DunkoGame.FirstScene) != null && !SignInAsks())
        {
            if (clock.Elapsed > SignInLimit)
                throw new ScriptException($"the sign-in did not finish within {SignInLimit.TotalSeconds} s");
            game.Step();
        }
    }

    /// <summary>A view other than the loading one waits for the player.</summary>
    private static bool SignInAsks() =>
        GameObject.FindComponent<Controller>() is { } controller && controller.CurrentViewId != ViewIds.Loading;
}
