/*
 * Feeds room texts to RoomRule and reads the problems it reports. A sound two-room level and a
 * sound arena serve as the base, and each case swaps one piece of text for a flawed one and looks
 * for a part of the expected message. Check runs CheckTemplate on each room as it is defined and
 * CheckOnce after the last, because some flaws, such as a room that no door leads to, show only
 * when the rooms are seen together. Flaws in the design are collected in the report, while slips
 * in the writing throw a ContentException.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class RoomCheckTests : IDisposable
{
    private const string First = "Levels/Story/Level1_2_1";
    private const string Second = "Levels/Story/Level1_2_2";

    /// <summary>
    /// The door on (6, 2) leads to (1, 2) of the second room, whose door leads back to (5, 2) here.
    /// H is a list in the legend so that a case can put a second tile on its cell.
    /// </summary>
    private const string FirstRoom = """
        map: |
          ###E###
          #P....#
          #.....>
          #..H..#
          #######
        legend:
          ">": { tile: Door, targetLevel: Level1_2_2, targetPosition: [1, 2] }
          H: [{ tile: Pillar }]
        LevelConfig: { zoomToUse: 1 }
        """;

    /// <summary>
    /// The Key lies upstairs on (6, 1), and H on (5, 2) is the way up to it: without H it counts as
    /// out of reach. The crate on (3, 2) is what makes an arrival there not free.
    /// </summary>
    private const string SecondRoom = """
        map: |
          #########
          #..R....#
          <..c.H..#
          #..b....#
          #########
        upper: |
          #########
          #   ..K #
        legend:
          "<": { tile: Door, targetLevel: Level1_2_1, targetPosition: [5, 2] }
        LevelConfig: { zoomToUse: 1 }
        """;

    /// <summary>
    /// The two crates in the middle column are the only links between the left and the right half,
    /// since the blocks of row 2 close off the centre.
    /// </summary>
    private const string Arena = """
        map: |
          #######
          #P.c.Q#
          #.o.o.#
          #P.c.Q#
          #######
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case runs between the
    /// creation of this driver and its Dispose.
    /// </summary>
    private readonly GameDriver game = new();

    /// <summary>
    /// Replacing "-" with itself changes nothing, so this checks the unaltered level. It is the
    /// control for the cases below: what they find must come from the swapped text.
    /// </summary>
    [Fact]
    public void A_sound_level_passes() => Assert.Empty(CheckLevel("-", "-"));

    /// <summary>
    /// The swap is made in both rooms, and a room without the text stays as it was. "zoomToUse: 1"
    /// and "legend:" stand in both, so both rooms change, as the case of "only one room" needs. One
    /// flaw can raise several problems, as deathMatch does, so each case asks only that the
    /// expected one is among them.
    /// </summary>
    [Theory]
    [InlineData("Level1_2_2,", "Level1_3_1,", "'Level1_3_1' is not a room of this level")]
    [InlineData("Level1_2_2,", "Level1_3_1,", "no way leads to this room")]
    [InlineData("[1, 2]", "[3, 2]", "the arrival at [3, 2] of Level1_2_2 is not free")]
    [InlineData("[1, 2]", "[1, 2], targetFloor: 1", "is not free")]
    [InlineData("[1, 2]", "[0, 2]", "is on a door")]
    [InlineData("tile: Door, targetLevel: Level1_2_2", "tile: DoorFall, targetLevel: Level1_2_2", "dark room")]
    [InlineData("c.H", "c..", "the Key cannot be reached")]
    [InlineData("#P....#", "#P.o..#", "the DoorEndLevel cannot be reached")]
    [InlineData("#P....#", "#P...P#", "exactly one mark")]
    [InlineData("{ tile: Pillar }", "{ tile: Sign }", "at least one page")]
    [InlineData("{ tile: Pillar }", "{ tile: Sign, textsToShow: [{ textToShow: sign_nowhere }] }", "no text 'sign_nowhere'")]
    [InlineData("{ tile: Pillar }", "{ tile: Pillar }, { tile: Weak }", "2 tile objects")]
    [InlineData("{ tile: Pillar }", "{ tile: DoorEndLevel }", "needs a wall on its cell")]
    [InlineData("{ tile: Pillar }", "{ tile: Stairs, stairsType: Front, dir: Left }", "front stairs need dir Up or Down")]
    [InlineData("legend:", "place: [{ tile: EnemyMark, enemyType: Robot, at: [5, 1], floor: 1 }]\nlegend:", "ground floor")]
    [InlineData("{ tile: Pillar }", "{ tile: Spikes, height: 2 }", "a trap needs free cells")]
    [InlineData("legend:", "place: [{ tile: Secret, at: [5, 1], horizontal: false, rowToDestroy: 0 }]\nlegend:", "where the player can stand")]
    [InlineData("{ tile: Pillar }", "{ tile: Animation }", "must end in DoorTransition")]
    [InlineData("{ tile: Pillar }", "{ tile: EnemyMark, enemyType: TurretIceBig, offset: [-2, 0] }", "six cells free")]
    [InlineData("zoomToUse: 1", "deathMatch: true", "must lock")]
    [InlineData("zoomToUse: 1", "deathMatch: true", "[6, 2]: a deathmatch needs a closed border")]
    [InlineData("zoomToUse: 1", "deathMatch: true", "[1, 1]: an egg laid here would reach the sleeping bots")]
    [InlineData("zoomToUse: 1", "enemiesDeadUnlocksDoor: true", "only one room")]
    [InlineData("zoomToUse: 1", "bossLevel: true", "must be entered by a door")]
    [InlineData("zoomToUse: 1", "maxVolumePosition: 1", "-1 or above 1")]
    public void A_flaw_in_a_level_is_reported(string sound, string flawed, string problem) =>
        Assert.Contains(CheckLevel(sound, flawed), found => found.Contains(problem));

    [Theory]
    [InlineData("{ tile: Pillar }", "{ tile: DoorEndLevel }", "Level1_2_1.yaml:5: [3, 3]: the exit does not block")]
    [InlineData("c.H", "c..", "Level1_2_2.yaml:9: [6, 1]: the Key cannot be reached")]
    [InlineData("zoomToUse: 1", "maxVolumePosition: 1", "Level1_2_1.yaml:10: maxVolumePosition")]
    public void A_flaw_in_a_room_is_blamed_on_its_line(string sound, string flawed, string problem) =>
        Assert.Contains(CheckLevel(sound, flawed), found => found.Contains(problem));

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void Level_2_of_the_later_worlds_locks_doors(int world, bool flawed)
    {
        // The target levels inside the texts are renamed along with the paths, so the doors still
        // lead to each other and the world is the only difference.
        string Rename(string room) => room.Replace("Level1_", $"Level{world}_");
        var found = Check(
            ($"Levels/Story/Level{world}_2_1", Rename(FirstRoom)), ($"Levels/Story/Level{world}_2_2", Rename(SecondRoom)));
        Assert.Equal(flawed, found.Exists(problem => problem.Contains("locks its doors")));
    }

    [Theory]
    [InlineData("#.o.o.#", "#.o.o..", "border must be closed")]
    [InlineData("#P.c.Q#", "#P.b.Q#", "sealed off")]
    [InlineData("#.o.o.#", "#.oKo.#", "belongs in the story")]
    [InlineData("#.o.o.#", "#.oPo.#", "1 to 4 marks")]
    public void A_flaw_in_an_arena_is_reported(string sound, string flawed, string problem)
    {
        // The sound arena must pass first. "#P.c.Q#" occurs twice, so that swap closes both links
        // between the halves at once, and the extra P makes five marks where four are allowed.
        Assert.Empty(Check(("Levels/Level1", Arena)));
        Assert.Contains(Check(("Levels/Level1", Arena.Replace(sound, flawed))), found => found.Contains(problem));
    }

    [Theory]
    [InlineData("#.o.o.#", "#.o%o.#", "Levels/Level1.yaml:4: '%' is not in the legend")]
    [InlineData("map:", "legend: { o: { tile: Pilar } }\nmap:", "Levels/Level1.yaml:1: there is no tile 'Pilar'")]
    [InlineData("map:", "legend: { c: { brittle: true } }\nmap:", "Levels/Level1.yaml:1: TileElement has no field 'brittle'")]
    public void A_slip_of_the_pen_is_blamed_on_its_line(string sound, string flawed, string message) =>
        Assert.Equal(
            message, Assert.Throws<ContentException>(() => Check(("Levels/Level1", Arena.Replace(sound, flawed)))).Message);

    public void Dispose() => game.Dispose();

    private static List<string> CheckLevel(string sound, string flawed) =>
        Check((First, FirstRoom.Replace(sound, flawed)), (Second, SecondRoom.Replace(sound, flawed)));

    private static List<string> Check(params (string Path, string Yaml)[] rooms)
    {
        var (rule, report) = (new RoomRule(), new CheckReport());
        foreach (var (path, yaml) in rooms)
        {
            Resources.Define(path, yaml);
            rule.CheckTemplate(path, Resources.Inspect(path), report);
        }

        // Has to come after the loop, when the rule has seen all rooms of the level.
        rule.CheckOnce(report);
        return report.Problems;
    }
}
