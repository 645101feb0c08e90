/*
 * Flips the connected patch of one colour around a cell to another colour. PaintSameTiles runs a
 * recursive fill that changes the data at once and lists the tiles and splashes to redraw.
 * WaitAndPaint then plays their animations in the order of that list, over several frames.
 */
namespace Dunko.Game.Board;

// Paint mode: a bird that is knocked out loses the whole patch of paint that it stood on.
public sealed partial class Level
{
    private const int TilesPaintedPerFrame = 2;

    public void PaintSameTiles(Vec2 playerPosition, int colorId, int attackerId)
    {
        var tilesToGraduallyPaint = new List<TileElement>();
        // Colour 0 turns into 1 and any other colour into 0, so the old and new colours always
        // differ, which the fill needs in order to end.
        floodFillUtil(playerPosition, colorId, colorId == 0 ? 1 : 0, attackerId, tilesToGraduallyPaint);
        if (tilesToGraduallyPaint.Count > 0)
            StartTask(WaitAndPaint(tilesToGraduallyPaint));
    }

    // The score changes at once; only the picture spreads over a few frames.
    private static IEnumerator<Wait> WaitAndPaint(List<TileElement> tilesToGraduallyPaint)
    {
        int left = tilesToGraduallyPaint.Count;
        foreach (var tile in tilesToGraduallyPaint)
        {
            // A tile may have been destroyed while this task waited between frames.
            if (tile.Exists() && tile.paintAnimator != null)
                tile.PlayPaintAnimation(tile.paintColor);
            // Counting down puts an odd tile first: five tiles go as 1, 2 and 2, with a wait after
            // each batch.
            if (--left % TilesPaintedPerFrame == 0)
                yield return Wait.EndOfFrame;
        }
    }

    private void floodFillUtil(Vec2 cell, int prevColor, int newColor, int attackerId, List<TileElement> tilesToGraduallyPaint)
    {
        if (paintTileElements[cell] is not { } tile || tile.paintColor != prevColor)
            return;

        // Has to change paintColor before the recursion below, or two neighbours would call each
        // other without end.
        tile.StealColor(newColor, attackerId);
        RecolorSplashes(cell, newColor, attackerId, tilesToGraduallyPaint);
        if (tile.showingTile)
            tilesToGraduallyPaint.Add(tile);

        foreach (var dir in (ReadOnlySpan<Direction>)[Direction.Right, Direction.Left, Direction.Down, Direction.Up])
            floodFillUtil(cell.Step(dir), prevColor, newColor, attackerId, tilesToGraduallyPaint);
    }

    private void RecolorSplashes(Vec2 cell, int newColor, int attackerId, List<TileElement> tilesToGraduallyPaint)
    {
        // An empty layer 0 counts as no splashes at all; otherwise the layers are searched from
        // the top down and gaps are skipped.
        if (GetTileExplosion(cell.x, cell.y, 0) == null)
            return;

        for (int layer = explosionTilesFloors - 1; layer >= 0; layer--)
        {
            if (GetTileExplosion(cell.x, cell.y, layer) is not { } splash)
                continue;

            splash.paintColor = newColor;
            splash.paintedById = attackerId;
            tilesToGraduallyPaint.Add(splash);
        }
    }
}
