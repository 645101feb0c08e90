using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>
/// The on-screen buttons leave free every cell that the bird stands on, and every cell it can step to from there, with the
/// camera settled on it: in each lesson of the tutorial and each room of 1-2, where a player first meets them.
/// </summary>
public sealed class TouchLayoutTests
{
    private const int Tile = GameConfig.TILE_SIZE;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void No_button_covers_the_bird_or_its_next_step_in_a_lesson(int lesson)
    {
        // A lesson's camera stands still, so the lesson opened as a board of its own is seen as in the tutorial.
        using var match = TestMatch.Open(File.ReadAllText(Path.Combine(Repository.Content, $"Levels/Tutorial/Level{lesson}.yaml")));
        Assert.False(match.Board.levelConfig.applyZoom);

        Assert.Empty(Overlaps(match.Hero));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_button_covers_the_bird_or_its_next_step_in_the_rooms_of_1_2(bool tableCamera)
    {
        using var game = new GameDriver();
        game.StartMatch(new MatchOptions { Mode = GameMode.SinglePlayer, World = 1, Level = 2 });
        if (tableCamera)
        {
            // The camera's own margins and closest zoom, should the scene's ones go.
            var config = GameConfig.instance;
            var table = new GameConfig();
            (config.CAMERA_OFFSET_X, config.CAMERA_OFFSET_Y, config.CAMERA_MAX_ZOOM) =
                (table.CAMERA_OFFSET_X, table.CAMERA_OFFSET_Y, table.CAMERA_MAX_ZOOM);
        }

        var hero = GameManager.instance.MainPlayer!;
        var overlaps = new List<string>();
        for (var room = 1; room <= 5; room++)
        {
            if (room > 1)
                game.EnterRoom($"Level1_2_{room}", new Vec2(1, 1));
            overlaps.AddRange(Overlaps(hero).Select(overlap => $"room {room}: {overlap}"));
        }

        Assert.Empty(overlaps);
    }

    private static List<string> Overlaps(Player hero)
    {
        var controls = TouchController.instance;
        var buttons = controls.gameButtons.Concat(controls.tutorialInput.SelectMany(lesson => lesson.inputs)).Distinct()
            .Select(button => (button.Name, Area: ScreenArea(button.RequireInChildren<TouchButton>()))).ToList();

        var overlaps = new List<string>();
        foreach (var (cell, floor) in Footholds())
        {
            hero.currentFloor = floor;
            hero.PlaceOn(cell);
            GameCamera.instance.FrameRoom();
            foreach (var step in Utils.GetValidPositionsAround(cell).Append(cell).Where(step => IsFoothold(step, floor)))
            {
                var stepArea = ScreenArea(step);
                overlaps.AddRange(buttons.Where(button => Overlap(button.Area, stepArea))
                    .Select(button => $"{button.Name} covers {step} on floor {floor} with the bird on {cell}"));
            }
        }

        return overlaps;
    }

    private static IEnumerable<(Vec2 Cell, int Floor)> Footholds()
    {
        var board = Level.instance;
        for (var floor = 0; floor < 2; floor++)
        {
            for (var y = 0; y < board.levelHeight; y++)
            {
                for (var x = 0; x < board.levelWidth; x++)
                {
                    if (IsFoothold(new Vec2(x, y), floor))
                        yield return (new Vec2(x, y), floor);
                }
            }
        }
    }

    private static bool IsFoothold(Vec2 cell, int floor) =>
        Level.instance.GetTileValue(cell.x, cell.y, floor) == 0
        && (floor == 0 || Level.instance.backgroundLayer.GetComponentInChildren<RoomTheme>()!.TerrainAt(cell) == Terrain.Deck);

    /// <summary>What a button shows or answers to, whichever is larger, on the screen.</summary>
    private static Rect ScreenArea(TouchButton button)
    {
        var toWorld = button.Transform.LocalToWorld;
        Rect[] areas = [button.Transform.Rect, button.HitArea];
        return Bounds(areas.SelectMany(area => new[] { area.Min, area.Max }).Select(corner => Vector2.Transform(corner, toWorld)));
    }

    private static Rect ScreenArea(Vec2 cell)
    {
        var toWorld = Level.instance.backgroundLayer.LocalToWorld;
        Vector2[] corners = [new(cell.x * Tile, -cell.y * Tile), new((cell.x + 1) * Tile, -(cell.y + 1) * Tile)];
        return Bounds(corners.Select(corner => Vector2.Transform(corner, toWorld)));
    }

    private static Rect Bounds(IEnumerable<Vector2> points)
    {
        var (min, max) = points.Aggregate((Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
            (box, point) => (Vector2.Min(box.Min, point), Vector2.Max(box.Max, point)));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
