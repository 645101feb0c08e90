namespace Dunko.Game.Board;

/// <summary>
/// Lays the land beyond a room's walls, Art/Backdrops/theme.svg, over all of the screen behind the board. A world that has
/// no backdrop of its own borrows the meadow's. It is no dressing for a sheet of the room, which it would fill without end.
/// </summary>
public sealed class RoomBackdrop : Component
{
    protected override void OnCreate()
    {
        var room = RequireInParent<RoomTheme>();
        var picture = GetComponent<TiledImage>() ?? GameObject.AddComponent<TiledImage>();
        picture.Sprite = Art.Sprite(PathFor(room.theme));
        picture.CoveredBy = Interior(room);
    }

    public static string PathFor(string theme) => Art.Exists($"Backdrops/{theme}") ? $"Backdrops/{theme}" : $"Backdrops/{ThemeArt.Default}";

    /// <summary>An empty object on the room, as large as its largest block of cells whose ground is laid edge to edge.</summary>
    private static Transform? Interior(RoomTheme room)
    {
        var (topLeft, width, height) = LargestCoveredBlock(room);
        if (width == 0)
            return null;

        var interior = new GameObject("Interior", room.Transform).Transform;
        var bottomRight = topLeft + new Vec2(width - 1, height - 1);
        interior.AnchoredPosition = (topLeft.Centre() + bottomRight.Centre()) / 2;
        interior.SizeDelta = new Vector2(width, height) * GameConfig.TILE_SIZE;
        return interior;
    }

    /// <summary>Row by row, the covered cells above each cell make a histogram; its largest rectangle is the block's.</summary>
    private static (Vec2 TopLeft, int Width, int Height) LargestCoveredBlock(RoomTheme room)
    {
        int columns = room.terrain.FirstOrDefault()?.Length ?? 0;
        var heights = new int[columns + 1];
        var best = (TopLeft: default(Vec2), Width: 0, Height: 0);
        var open = new Stack<int>();
        for (int y = 0; y < room.terrain.Length; y++)
        {
            for (int x = 0; x < columns; x++)
                heights[x] = room.IsCovered(new Vec2(x, y)) ? heights[x] + 1 : 0;

            // The sentinel column of height 0 closes every open bar.
            open.Clear();
            for (int x = 0; x <= columns; x++)
            {
                while (open.Count > 0 && heights[open.Peek()] >= heights[x])
                {
                    int height = heights[open.Pop()];
                    int left = open.Count > 0 ? open.Peek() + 1 : 0;
                    if (height * (x - left) > best.Width * best.Height)
                        best = (new Vec2(left, y - height + 1), x - left, height);
                }
                open.Push(x);
            }
        }

        return best;
    }
}
