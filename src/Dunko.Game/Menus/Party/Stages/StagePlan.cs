namespace Dunko.Game.Menus;

/// <summary>A floor plan of an arena for its preview, drawn from the room's own map so that it is never out of date.</summary>
public sealed class StagePlan : Component
{
    private const float BlockShare = 0.86f;
    private const float CornerShare = 0.22f;

    public float cellSize = 30;

    /// <summary>The colour of each character of the map; the others are left as floor.</summary>
    public Dictionary<string, Color> inks = [];

    private GameObject? blocks;

    public void Show(string room)
    {
        var rows = Resources.Read(room)["map"].Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var cells = new Vector2(rows.Max(row => row.Length), rows.Length);
        Transform.SizeDelta = (cells + Vector2.One) * cellSize;

        blocks?.Destroy();
        blocks = new GameObject("Blocks", Transform);
        var centre = (cells - Vector2.One) / 2;
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, symbol) in row.Index())
            {
                if (inks.TryGetValue($"{symbol}", out var ink))
                    AddBlock(blocks.Transform, new Vector2(x - centre.X, centre.Y - y), ink);
            }
        }
    }

    private void AddBlock(Transform parent, Vector2 cell, Color ink)
    {
        var block = new GameObject("Block", parent).AddComponent<Image>();
        block.Transform.AnchoredPosition = cell * cellSize;
        block.Transform.SizeDelta = new Vector2(cellSize * BlockShare);
        block.CornerRadius = cellSize * CornerShare;
        block.Color = ink;
    }
}
