namespace Dunko.Tools;

/// <summary><c>start scene NAME</c>: loads one scene and nothing else.</summary>
public sealed class SceneStart : IGameStart
{
    public string Name => "scene";

    public void Start(GameDriver game, Words words) => game.LoadScene(words.Next("a scene"));
}
