/*
 * Builds the ground as child image objects, one per drawing, when the component is created. A
 * first pass gives cells their surface, and a second adds banks, faces, shadows and scatter
 * according to the terrain of the cell and its neighbours. Both read the RoomTheme found among the
 * parents, so that lookup comes first.
 */
namespace Dunko.Game.Board;

/// <summary>Lays a room's floor, pits and decks, with their shadows and a scattering of small things.</summary>
public sealed class RoomGround : Component, IDressing
{
    private const int CellsPerScatter = 5;
    private const int ScatterSalt = 1;

    private RoomTheme room = null!;

    protected override void OnCreate()
    {
        room = RequireInParent<RoomTheme>();
        foreach (var cell in room.Cells)
            LaySurface(cell);
        // A separate pass, since later children are drawn over earlier ones: a neighbour's surface
        // laid afterwards could cover a detail that reaches past its cell.
        foreach (var cell in room.Cells)
            LayDetails(cell);
    }

    /// <summary>
    /// Void and walls on the outline get nothing. Floor alternates like a chessboard: (2, 1) sums
    /// to 3 and takes floor_alt.
    /// </summary>
    private void LaySurface(Vec2 cell)
    {
        var terrain = room.TerrainAt(cell);
        if (terrain == Terrain.Pit)
            Lay("pit", cell);
        else if (terrain == Terrain.Deck)
            Lay("deck", cell);
        else if (room.IsFloored(cell))
            Lay((cell.x + cell.y) % 2 == 0 ? "floor" : "floor_alt", cell);
    }

    private void LayDetails(Vec2 cell)
    {
        var (here, above) = (room.TerrainAt(cell), room.TerrainAt(cell.Step(Direction.Up)));
        // The salt keeps this choice unrelated to the variant, which Pick takes from the unsalted
        // hash.
        if (here == Terrain.Floor && ThemeArt.Hash(cell, ScatterSalt) % CellsPerScatter == 0)
            Lay("scatter", cell);
        if (here == Terrain.Pit && above != Terrain.Pit)
            Lay("pit_bank", cell);
        if (here != Terrain.Deck && above == Terrain.Deck)
            Lay("deck_face", cell);
        if (here is Terrain.Floor or Terrain.Deck && above == Terrain.Wall)
            Lay("shade_top", cell);
        if (here == Terrain.Floor && room.TerrainAt(cell.Step(Direction.Left)) is Terrain.Wall or Terrain.Deck)
            Lay("shade_left", cell);
    }

    private void Lay(string part, Vec2 cell)
    {
        var piece = new GameObject(part, Transform);
        piece.Transform.AnchoredPosition = cell.Centre();
        piece.AddComponent<Image>().Sprite = ThemeArt.Pick(room.theme, part, cell);
    }
}
