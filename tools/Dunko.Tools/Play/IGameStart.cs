namespace Dunko.Tools;

/// <summary>A way for a script to begin: <c>start NAME words..</c>. Every class here that implements this is found.</summary>
public interface IGameStart
{
    string Name { get; }

    /// <summary>Takes the game, booted but with no scene yet, to where the script begins.</summary>
    void Start(GameDriver game, Words words);
}
