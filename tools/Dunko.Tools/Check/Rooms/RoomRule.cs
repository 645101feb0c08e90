/*
 * Sorts each room template by its folder and runs the checks that fit it. CheckTemplate judges a
 * room on its own and keeps story rooms and lessons; CheckOnce then compares the kept rooms with
 * each other, so it has to come after all templates.
 */
namespace Dunko.Tools;

/// <summary>Rooms keep to the layout that the rules rely on, and each story level can be finished.</summary>
public sealed class RoomRule : IContentRule
{
    private readonly List<RoomLayout> storyRooms = [];
    private readonly List<RoomLayout> lessons = [];

    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        if (!path.StartsWith("Levels/"))
            return;

        var room = new RoomLayout(path, root, report);
        BoardChecks.Check(room);
        if (path.StartsWith(Level.StoryFolder))
        {
            StoryRoomChecks.Check(room);
            BossRoomChecks.Check(room);
            storyRooms.Add(room);
        }
        else if (path.StartsWith("Levels/Tutorial/"))
        {
            ArenaChecks.CheckLesson(room);
            lessons.Add(room);
        }
        else
        {
            ArenaChecks.CheckArena(room);
        }
    }

    public void CheckOnce(CheckReport report)
    {
        // Rooms whose name gives no level are left out, as StoryRoomChecks has already reported
        // them.
        foreach (var level in storyRooms.Where(room => room.StoryLevel != null).GroupBy(room => room.StoryLevel))
            new StoryLevelChecks([.. level]).Check();

        // The first lesson sets the size for the rest; with no lessons the loop does not run.
        foreach (var lesson in lessons)
            lesson.Require(
                (lesson.Width, lesson.Height) == (lessons[0].Width, lessons[0].Height), "all lessons must be of one size");
    }
}
