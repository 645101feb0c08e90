namespace Dunko.Tools;

/// <summary><c>start boot</c>: begins as the executable does.</summary>
public sealed class BootStart : IGameStart
{
    public string Name => "boot";

    public void Start(GameDriver game, Words words) => game.Launch();
}
