/*
 * Builds the options of a versus match from words in any order, then starts it. Start calls Read
 * until the line ends, and each call takes one option with its values and returns a changed copy.
 * A repeated option replaces the earlier one.
 */
namespace Dunko.Tools;

/// <summary>
/// <c>start match [MODE] [arena N] [humans N] [bombs KIND..] [characters N..] [bots N] [intro]</c>: a versus match.
/// </summary>
public sealed class MatchStart : IGameStart
{
    private const int MostPlayers = 4;

    public string Name => "match";

    public void Start(GameDriver game, Words words)
    {
        var options = new MatchOptions { Bots = MostPlayers };
        while (!words.AtEnd)
            options = Read(words, options);
        game.StartMatch(options);
    }

    private static MatchOptions Read(Words words, MatchOptions options)
    {
        if (words.Take("arena"))
            return options with { Level = words.Integer("an arena's number") };
        // Both this and "bombs" set the whole Humans list, so the later one wins; here each human
        // gets a Remote bomb.
        if (words.Take("humans"))
            return options with { Humans = [.. Enumerable.Repeat(BombType.Remote, words.Integer("a number of humans"))] };
        if (words.Take("bombs"))
            return options with { Humans = ReadBombs(words) };
        if (words.Take("characters"))
            return options with { Characters = ReadCharacters(words) };
        if (words.Take("bots"))
            return options with { Bots = words.Integer("a number of bots") };
        if (words.Take("intro"))
            return options with { StopAtIntro = true };
        // Any other word must be a mode; Choice throws with the list of modes if it is not.
        return options with { Mode = words.Choice<GameMode>() };
    }

    private static List<BombType> ReadBombs(Words words)
    {
        List<BombType> bombs = [];
        // Peeks first, so the word that ends the list stays for Read. At the end of the line Peek
        // gives "", which does not parse.
        while (Enum.TryParse<BombType>(words.Peek(), ignoreCase: true, out _))
            bombs.Add(words.Choice<BombType>());
        return bombs;
    }

    private static List<int> ReadCharacters(Words words)
    {
        List<int> characters = [];
        while (words.TakeNumber() is { } number)
            characters.Add((int)number - 1);
        return characters;
    }
}
