namespace Dunko.Tools;

/// <summary><c>start room NAME at X Y [floor N] [egg KIND] [character N]</c>: a story room, entered as through a door.</summary>
public sealed class RoomStart : IGameStart
{
    private const string Prefix = "Level";

    /// <summary>Stands in for the first room of a level that does not have one yet.</summary>
    private const string Lobby = """
        map: |
          #####
          #...#
          #.P.#
          #...#
          #####
        """;

    public string Name => "room";

    public void Start(GameDriver game, Words words)
    {
        var room = words.Next("a room such as Level1_2_3");
        var options = LevelStart.OptionsFor(room.StartsWith(Prefix) ? room[Prefix.Length..].Split('_') : ["1", "2"]);
        if (!words.Take("at"))
            throw new ScriptException("expected the arrival cell: at X Y");

        var cell = new Vec2(words.Integer("a column"), words.Integer("a row"));
        var floor = words.Take("floor") ? words.Integer("a floor") : 0;
        while (!words.AtEnd)
            options = LevelStart.Read(words, options);

        var firstRoom = $"Levels/Story/{Prefix}{options.World}_{options.Level}_1";
        if (!Resources.Exists(firstRoom))
            Resources.Define(firstRoom, Lobby);
        game.StartMatch(options).EnterRoom(room, cell, floor);
    }
}
