/*
 * Near tries the home tile and its eight neighbours in a fixed order, and Random draws from the
 * level's empty tiles until one fits.
 */
namespace Dunko.Game.Actors;

/// <summary>Finds the tile on which a knocked-out bird comes back; none when every candidate is taken.</summary>
internal static class RespawnTiles
{
    /// <summary>
    /// The order is the preference: home, then the four sides, then the corners.
    /// </summary>
    private static readonly Vec2[] NearestFirst =
        [new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    public static Vec2? Near(Vec2 home)
    {
        foreach (Vec2 offset in NearestFirst)
        {
            if (IsVacant(home + offset))
                return home + offset;
        }

        return null;
    }

    public static Vec2? Random()
    {
        // A copy, because rejected tiles are removed from it; this also ends the loop, as no tile
        // is drawn twice.
        var candidates = new List<Vec2>(Level.instance.emptyTilesList);
        while (candidates.Count > 0)
        {
            int index = Rng.Range(0, candidates.Count);
            Vec2 tile = candidates[index];
            if (IsVacant(tile) && tile.PathBlocker() == 0)
                return tile;

            candidates.RemoveAt(index);
        }

        return null;
    }

    private static bool IsVacant(Vec2 tile) => tile.ValueOn(0) == 0 && !Utils.IsAnyPlayerInPosition(tile.x, tile.y);
}
