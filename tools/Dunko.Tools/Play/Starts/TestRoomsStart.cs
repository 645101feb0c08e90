/*
 * Defines each YAML file of one test folder as a story room, then starts a match on world 1, level
 * 9. The rooms are defined before StartMatch, so that they are there when the match begins.
 */
namespace Dunko.Tools;

/// <summary><c>start rooms NAME [egg KIND] [character N]</c>: the rooms in tests/Rooms/NAME, played as story level 1-9.</summary>
public sealed class TestRoomsStart : IGameStart
{
    public string Name => "rooms";

    public void Start(GameDriver game, Words words)
    {
        string name = words.Next("a folder of tests/Rooms");
        string folder = Path.Combine(Repository.Root, "tests", "Rooms", name);
        if (!Directory.Exists(folder))
            throw new ScriptException($"tests/Rooms has no folder '{name}'");

        var options = LevelStart.OptionsFor(["1", "9"]);
        while (!words.AtEnd)
            options = LevelStart.Read(words, options);

        // The file's name becomes the room's: Level1_9_1.yaml is defined as Level1_9_1 in the
        // story folder.
        foreach (string file in Directory.GetFiles(folder, "*.yaml"))
            Resources.Define(Level.StoryFolder + Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
        game.StartMatch(options);
    }
}
