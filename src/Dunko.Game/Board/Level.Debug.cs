/*
 * Writes one grid at a time as comma-separated text, a line for each row of the board, with
 * floorToDebug choosing the layer for tiles and bombs.
 */
namespace Dunko.Game.Board;

// The grids as text, for the developer keys.
public sealed partial class Level
{
    public int floorToDebug;

    public void ChangeFloorToDebug(int floorToSet) => floorToDebug = floorToSet;

    /// <summary>
    /// Gives an empty text after ResetLevel, which leaves levelTiles with no elements.
    /// </summary>
    public string DebugLevelTiles() => levelTiles.Length == 0 ? "" : Dump(cell => $"{GetTileValue(cell, floorToDebug)}");

    public string DebugBombTiles() => Dump(cell => GetBombInArray(cell.x, cell.y, floorToDebug) != null ? "B" : "-");

    public string DebugCoinTiles() => Dump(cell => coinArray[cell] is { } stack ? $"C: {stack.coinAmount}" : "-");

    private string Dump(Func<Vec2, string> describe)
    {
        var text = new System.Text.StringBuilder();
        foreach (var cell in Cells)
        {
            text.Append(describe(cell)).Append(", ");
            // The last column ends the line, which relies on Cells running row by row.
            if (cell.x == levelWidth - 1)
                text.Append('\n');
        }

        return text.ToString();
    }
}
