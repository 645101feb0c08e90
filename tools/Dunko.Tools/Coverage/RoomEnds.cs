using SkiaSharp;

namespace Dunko.Tools;

/// <summary>
/// Pictures a story room with the bird on the floor cell nearest each side wall, once the camera has settled there, and
/// measures how much of the picture is the bare clear colour, where nothing at all is drawn.
/// </summary>
public static class RoomEnds
{
    /// <summary>More bare screen than this reads as an unfinished world.</summary>
    public const float MostBareShare = 0.10f;

    /// <summary>Long enough for a boss's opening script to hand over to the fight.</summary>
    private const float MostIntroSeconds = 60;

    /// <summary>The camera closes 14 % of the gap a frame; after this long nothing moves by a pixel.</summary>
    private const float SettleSeconds = 2;

    /// <summary>A page of text takes input after 0.7 s.</summary>
    private const float PageSeconds = 1;

    public enum Side { Left, Right }

    /// <summary>Every story room, boss arenas and deathmatches too.</summary>
    public static IEnumerable<string> Rooms => StoryRooms.All.Where(room => room != StoryRooms.Tutorial);

    /// <param name="BackdropShare">How much of the screen the backdrop is drawn on, where the floor does not hide it.</param>
    /// <param name="ChangedByCut">The pixels that come out otherwise when the backdrop is drawn under the floor too.</param>
    public sealed record View(string Room, Side Side, Vec2 Cell, float BareShare, float BackdropShare, int ChangedByCut)
    {
        /// <summary>Too bare, or the cut under the floor showed.</summary>
        public bool IsFault => BareShare > MostBareShare || ChangedByCut > 0;

        public override string ToString() =>
            $"{Room,-12} {Side,-5} at {Cell.x,2} {Cell.y,2}: {BareShare,6:P1} bare, the backdrop drawn on {BackdropShare,6:P1}"
            + (ChangedByCut > 0 ? $", {ChangedByCut} pixels changed by leaving it out under the floor" : "");
    }

    /// <summary>Both ends of a room, each at the picture size given; the pictures are kept when a folder is named.</summary>
    public static IEnumerable<View> Measure(string room, int width, int height, string? folder = null)
    {
        using var game = new GameDriver();
        RoomSoak.Enter(game, room, BombType.Remote, character: 0);
        PlayPastEntrance(game);

        using var camera = new PictureRenderer(width, height);
        var views = new List<View>();
        foreach (var side in (Side[])[Side.Left, Side.Right])
        {
            var cell = FloorCellNearest(side);
            GameManager.instance.MainPlayer!.PlaceOn(cell);
            game.Run(SettleSeconds);
            var picture = camera.Draw();
            if (folder != null)
                PictureRenderer.SavePng(picture, Path.Combine(folder, $"{room}_{side.ToString().ToLowerInvariant()}.png"));
            var (bare, drawnOn) = (BareShare(picture, Screen.Background), BackdropShare());
            views.Add(new View(room, side, cell, bare, drawnOn, ChangedByCut(camera, picture.Pixels)));
        }

        return views;
    }

    private static int ChangedByCut(PictureRenderer camera, SKColor[] cut)
    {
        var backdrop = Parallax.instance.Exists() ? Parallax.instance.GetComponent<TiledImage>() : null;
        if (backdrop?.CoveredBy is not { } cover)
            return 0;

        backdrop.CoveredBy = null;
        var whole = camera.Draw().Pixels;
        backdrop.CoveredBy = cover;
        return cut.Where((pixel, i) => pixel != whole[i]).Count();
    }

    /// <summary>Turns the pages of what is said on the way in, as a player would.</summary>
    private static void PlayPastEntrance(GameDriver game)
    {
        for (float waited = 0; !IsPlaying(); waited += PageSeconds)
        {
            if (waited > MostIntroSeconds)
                throw new ScriptException($"{Persistence.instance.currentRoom} was not in play after {MostIntroSeconds} s");
            if (GameManager.instance.MainPlayer?.IsCurrentState<PlayerState_Text>() == true)
                game.Press("accept");
            game.TryRunUntil(IsPlaying, PageSeconds);
        }
    }

    /// <summary>In play, and past a boss's entrance.</summary>
    private static bool IsPlaying() => GameManager.instance.GetCurrentState() switch
    {
        GameManagerState_BossPlay boss => boss.fightStarted,
        var state => state is GameManagerState_Play,
    };

    /// <summary>The free floor cell furthest to that side, and of those the one nearest the room's middle row.</summary>
    public static Vec2 FloorCellNearest(Side side)
    {
        var board = Level.instance;
        var theme = board.levelConfig.GetComponent<RoomTheme>();
        var floor = board.emptyTilesList.Where(cell => theme == null || theme.TerrainAt(cell) == Terrain.Floor).ToList();
        int edge = side == Side.Left ? floor.Min(cell => cell.x) : floor.Max(cell => cell.x);
        return floor.Where(cell => cell.x == edge).MinBy(cell => Math.Abs(cell.y - board.levelHeight / 2));
    }

    /// <summary>The screen less what the backdrop's cover hides of it.</summary>
    public static float BackdropShare()
    {
        if (!Parallax.instance.Exists() || Parallax.instance.GetComponent<TiledImage>() is not { } backdrop)
            return 0;
        if (backdrop.CoveredBy is not { } cover)
            return 1;

        var rect = cover.Rect;
        var (min, max) = (Vector2.Transform(rect.Min, cover.LocalToWorld), Vector2.Transform(rect.Max, cover.LocalToWorld));
        var screen = Screen.Area;
        var hidden = Vector2.Max(Vector2.Zero, Vector2.Min(max, screen.Max) - Vector2.Max(min, screen.Min));
        return 1 - hidden.X * hidden.Y / (screen.Width * screen.Height);
    }

    /// <summary>The share of pixels that are exactly the colour the picture was cleared to.</summary>
    public static float BareShare(SKBitmap picture, Color clear)
    {
        var bare = new SKColor(ToByte(clear.R), ToByte(clear.G), ToByte(clear.B));
        var pixels = picture.Pixels;
        int count = 0;
        foreach (var pixel in pixels)
        {
            if (Near(pixel.Red, bare.Red) && Near(pixel.Green, bare.Green) && Near(pixel.Blue, bare.Blue))
                count++;
        }

        return count / (float)pixels.Length;
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);

    private static bool Near(byte a, byte b) => Math.Abs(a - b) <= 1;
}
