/*
 * Starts a story match from a world and level, with options read one at a time until the line
 * ends. OptionsFor and Read are shared with the other story starts, so a change to either changes
 * the words those accept.
 */
namespace Dunko.Tools;

/// <summary><c>start level W-L [egg KIND] [character N] [intro]</c>: a story level, from its first room.</summary>
public sealed class LevelStart : IGameStart
{
    public string Name => "level";

    public void Start(GameDriver game, Words words)
    {
        var options = OptionsFor(words.Next("a level such as 1-2").Split('-'));
        while (!words.AtEnd)
            options = Read(words, options);
        game.StartMatch(options);
    }

    /// <summary>
    /// Numbers after the second are ignored, so the parts 1, 2 and 3 of a room's name give world 1,
    /// level 2.
    /// </summary>
    internal static MatchOptions OptionsFor(string[] numbers) =>
        numbers is [var first, var second, ..] && int.TryParse(first, out var world) && int.TryParse(second, out var level)
            ? new MatchOptions { Mode = GameMode.SinglePlayer, World = world, Level = level }
            : throw new ScriptException("expected a world and a level");

    /// <summary>
    /// Returns a changed copy, which the caller must keep. Scripts count characters from 1 and the
    /// options from 0.
    /// </summary>
    internal static MatchOptions Read(Words words, MatchOptions options) => words.Next("an option") switch
    {
        "egg" => options with { Humans = [words.Choice<BombType>()] },
        "character" => options with { Characters = [words.Integer("a character from 1 to 4") - 1] },
        "intro" => options with { StopAtIntro = true },
        var other => throw new ScriptException($"'{other}' is not an option of this start"),
    };
}
