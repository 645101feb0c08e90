/*
 * Recolours the paint tiles around a blast and lays a splash piece on each, shaped by the tile's
 * offset from the centre. PaintFloor reuses the piece that FindPiece finds for that shape, or has
 * CreatePiece add one in a free layer. With PAINT_MODE_BOMB_SPRITES on, walls are painted too. The
 * paint bar is refreshed last, once the tiles have their new colour.
 */
namespace Dunko.Game.Actors;

/// <summary>Colours the floor and the walls around a blast in a paint battle.</summary>
public static class PaintSplash
{
    public static void PaintAround(Vec2 centre, int ownerId)
    {
        var floorTiles = Utils.GetPaintTilesAround(centre.x, centre.y);
        // With no paint tile in range, walls and paint bar are left alone as well.
        if (floorTiles.Count == 0)
            return;

        Level.instance.paintTileElements[centre]?.SetPaintedWallTileSprite(new Vec2(0, 0), false);
        foreach (var tile in floorTiles)
            PaintFloor(tile, OffsetOf(tile, centre), ownerId);

        if (GameConfig.instance.PAINT_MODE_BOMB_SPRITES)
            PaintWalls(centre, ownerId);
        HudManager.instance.RefreshPaintBar();
    }

    /// <summary>Where a tile lies as seen from the centre, with y up.</summary>
    private static Vec2 OffsetOf(TileElement tile, Vec2 centre) => new(tile.posX - centre.x, centre.y - tile.posY);

    private static void PaintFloor(TileElement tile, Vec2 offset, int ownerId)
    {
        tile.SetImageColor(ownerId, true);

        // A cell keeps one piece of each shape, recoloured by later blasts, so the pieces cannot pile up.
        if ((FindPiece(tile, offset) ?? CreatePiece(tile)) is not { } piece)
            return;

        piece.FindColorAndPaint(ownerId);
        // A reused piece would otherwise keep its old place among its siblings, before pieces that
        // later blasts added.
        piece.Transform.SetAsLastSibling();
        if (GameConfig.instance.PAINT_MODE_BOMB_SPRITES)
            piece.SetPaintTileSprite(offset);
    }

    private static TileElement? FindPiece(TileElement tile, Vec2 offset)
    {
        var shape = Utils.GetExplosionIdFromPosition(offset);
        for (int layer = 0; layer < Level.instance.explosionTilesFloors; layer++)
        {
            // An empty layer is passed over rather than ending the search.
            if (Level.instance.GetTileExplosion(tile.posX, tile.posY, layer) is { } piece && piece.tileExplosionId == shape)
                return piece;
        }
        return null;
    }

    private static TileElement? CreatePiece(TileElement tile)
    {
        int layer = Utils.GetFloorAvailableForExplosion(tile.Position);
        // No layer is free: the tile keeps its new colour but gets no new piece.
        if (layer < 0)
            return null;

        var piece = PaintSprites.instance.tilePaintTemplate.Instantiate<TileElement>(tile.Transform.Parent);
        piece.Reset();
        piece.Position = tile.Position;
        piece.Transform.LocalPosition = tile.Transform.LocalPosition;
        Level.instance.SetExplosionTileInArray(tile.posX, tile.posY, piece, layer);
        return piece;
    }

    private static void PaintWalls(Vec2 centre, int ownerId)
    {
        var walls = Utils.GetWallTilesAround(centre.x, centre.y);
        bool isOpenAbove = !walls.Exists(wall => OffsetOf(wall, centre) == new Vec2(0, 1));
        foreach (var wall in walls)
        {
            var offset = OffsetOf(wall, centre);
            wall.SetImageComponent();

            // The wall just below the blast turns its unseen side to it.
            if (offset != new Vec2(0, -1))
                wall.EnableImage();

            // For a centre of (5, 5), a wall at (4, 4) has offset (-1, 1) and is an upper corner;
            // it gets true only if no wall stands at (5, 4).
            bool isUpperCorner = offset.y == 1 && offset.x != 0;
            wall.SetPaintedWallTileSprite(offset, isUpperCorner && isOpenAbove);
            wall.FindColorAndPaint(ownerId);
        }
    }
}
