namespace Dunko.Game.Board;

/// <summary>Fills a block of cells with copies of a template. The top-left one is authored, so that clips can name its parts.</summary>
public sealed class CellRepeater : Component, IDressing
{
    public Template piece = null!;
    public int width = 1;
    public int height = 1;

    protected override void OnCreate()
    {
        foreach (var cell in CellRange.OfSize(default, width, height))
        {
            if (cell == default)
                continue;

            // Placed before the piece is made, so that it picks the variant of its own cell.
            var holder = new GameObject("Cell", Transform);
            holder.Transform.AnchoredPosition = cell.Corner();
            piece.Instantiate(holder.Transform);
        }
    }
}
