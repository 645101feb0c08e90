/*
 * Plays one story room for a set time, under a seed that settles the room, the special bomb and
 * the character. Run has Enter start the match, then lets Hands press buttons until time is up or
 * the match is gone, and leaves a summary in outcome.
 */
namespace Dunko.Tools;

/// <summary>Button-mashing in one story room, or through the tutorial, pausing and resuming at random.</summary>
public sealed class RoomSoak(int seed, float seconds) : SoakCase(seed)
{
    private static readonly BombType[] Specials = [BombType.Remote, BombType.Poison, BombType.Ice, BombType.Drill];

    private readonly Random random = new(seed);
    private string outcome = "";

    public override string Kind => "rooms";

    /// <summary>
    /// Seeds wrap round the list: of 40 rooms, seed 39 plays the last and seed 40 the first.
    /// </summary>
    public string Room => StoryRooms.All[Pick(Seed, StoryRooms.All.Count)];

    public override string Outcome => outcome;

    public override string Describe() => $"room {Room}";

    public override void Run(GameDriver game)
    {
        // The special is drawn before the character, and Hands goes on with the same generator, so
        // one more draw here changes the whole run of a seed.
        Enter(game, Room, Specials[random.Next(Specials.Length)], random.Next(4));

        var hands = new Hands(game, random, humans: 1, menuButtons: true);
        var match = GameManager.instance;
        int played = hands.PlayUntil(() => !match.Exists(), Time.FramesIn(seconds));
        outcome = match.Exists()
            ? $"played {played / Time.FramesIn(1)} s, ending in {match.GetCurrentState()?.GetType().Name}, {hands.Pauses} pauses"
            : $"left the match after {played / Time.FramesIn(1)} s";
    }

    /// <summary>A first room is where its level starts; any other is entered through a door, from a stand-in first room.</summary>
    public static void Enter(GameDriver game, string room, BombType special, int character)
    {
        if (room == StoryRooms.Tutorial)
        {
            game.StartMatch(new MatchOptions { Mode = GameMode.SinglePlayer, Tutorial = true, Humans = [special] });
            return;
        }

        // "Level1_2_3" gives 1, 2 and 3: world, level and room. A part that is no number throws.
        var numbers = room["Level".Length..].Split('_').Select(int.Parse).ToArray();
        var options = new MatchOptions
        {
            Mode = GameMode.SinglePlayer, World = numbers[0], Level = numbers[1], Humans = [special], Characters = [character],
        };
        if (numbers[2] == 1)
        {
            game.StartMatch(options);
            return;
        }

        // The match starts in the level's first room, so one is defined if none exists; an
        // existing one is kept.
        var firstRoom = $"{Level.StoryFolder}Level{numbers[0]}_{numbers[1]}_1";
        if (!Resources.Exists(firstRoom))
            Resources.Define(firstRoom, "map: |\n  #####\n  #...#\n  #.P.#\n  #...#\n  #####\n");
        game.StartMatch(options).EnterRoom(room, StoryRooms.ArrivalIn(room));
    }
}
