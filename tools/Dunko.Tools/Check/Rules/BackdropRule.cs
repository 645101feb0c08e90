using System.Globalization;
using System.Xml.Linq;

namespace Dunko.Tools;

/// <summary>
/// A backdrop is a square that repeats both ways, drawn as pieces that are laid by <c>use</c> on the square and on its
/// neighbours. A piece that reaches over an edge must be laid again on the square beyond it, or it is cut off there.
/// </summary>
public sealed class BackdropRule : IContentRule
{
    private const string Folder = "Backdrops";

    // Bounds are measured generously; a piece that only grazes an edge needs no copy.
    private const float Graze = 1;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public void CheckOnce(CheckReport report)
    {
        string folder = Path.Combine(Resources.FilePath("Art"), Folder);
        if (!Directory.Exists(folder))
            return;
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg"))
        {
            string name = $"{Folder}/{Path.GetFileNameWithoutExtension(file)}";
            report.Try($"Art/{name}.svg", () => Check(name, XDocument.Load(file, LoadOptions.SetLineInfo).Root!, report));
        }
    }

    private static void Check(string name, XElement root, CheckReport report)
    {
        string file = $"Art/{name}.svg";
        float side = Side(root);
        foreach (string layer in (string[])["far", "near"])
        {
            var group = root.Elements(Svg + "g").FirstOrDefault(element => (string?)element.Attribute("id") == layer);
            if (group is null)
            {
                report.Add(file, ((System.Xml.IXmlLineInfo)root).LineNumber, $"has no group '{layer}'");
                continue;
            }

            foreach (var piece in Pieces(group, side))
            {
                var bounds = Art.Sprite($"{name}#{piece.Key}").Bounds;
                var (left, right, top, bottom) = (bounds.X, bounds.X + bounds.Width, -(bounds.Y + bounds.Height), -bounds.Y);
                foreach (var (x, y) in Neighbours())
                {
                    bool reaches = left + x * side < side - Graze && right + x * side > Graze
                        && top + y * side < side - Graze && bottom + y * side > Graze;
                    if (reaches && !piece.Any(use => use.Square == (x, y)))
                    {
                        report.Add(file, piece.First().Line,
                            $"'{piece.Key}' reaches into the square from ({x * side:0}, {y * side:0}) but is not laid there");
                    }
                }
            }
        }
    }

    /// <summary>The side of the square that the view box draws, from (0, 0).</summary>
    private static float Side(XElement root)
    {
        float[] box = [.. ((string?)root.Attribute("viewBox") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        if (box is not [0, 0, var width, var height] || width != height || width <= 0)
            throw new InvalidDataException("a backdrop's viewBox is a square from 0 0");
        return width;
    }

    /// <summary>The uses of a layer that lay a piece whole squares away, by piece.</summary>
    private static IEnumerable<IGrouping<string, (int Line, (int, int) Square)>> Pieces(XElement layer, float side) =>
        from use in layer.Elements(Svg + "use")
        let href = ((string?)use.Attribute("href") ?? "").TrimStart('#')
        let x = Offset(use, "x") / side
        let y = Offset(use, "y") / side
        where href != "" && use.Attribute("transform") is null && x == MathF.Round(x) && y == MathF.Round(y)
        group (((System.Xml.IXmlLineInfo)use).LineNumber, ((int)x, (int)y)) by href;

    private static float Offset(XElement use, string axis) =>
        float.Parse((string?)use.Attribute(axis) ?? "0", CultureInfo.InvariantCulture);

    private static IEnumerable<(int X, int Y)> Neighbours() =>
        from y in Enumerable.Range(-1, 3) from x in Enumerable.Range(-1, 3) select (x, y);
}
