/*
 * Holds one skin's colour swaps and decides which elements it shows, working on SVG text and
 * elements rather than on drawn pictures.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dunko.Engine.Drawing;

/// <summary>A variant of an art file: swapped colours, and elements that only some skins have.</summary>
internal sealed partial class Skin(string? name, Dictionary<string, string> swaps)
{
    public static readonly Skin Plain = new(null, []);

    public string? Name => name;

    public static Skin Read(XElement element, ArtFile file)
    {
        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string pair in element.Words("swap"))
        {
            if (pair.Split(':') is not [var from, var to])
                throw file.Error(element, $"a colour swap is written #from:#to, not \"{pair}\"");
            // A colour listed twice takes its last swap.
            swaps[from] = to;
        }
        return new Skin(element.Id() ?? throw file.Error(element, "a skin needs an id"), swaps);
    }

    /// <summary>
    /// Plain has no name, so it shows only elements without the attribute.
    /// </summary>
    public bool Shows(XElement element) => element.Attribute("data-skin") is null || element.Words("data-skin").Contains(name);

    /// <summary>
    /// All swaps happen in one pass, so "#f00:#00f #00f:#f00" exchanges the two colours. Codes are
    /// compared as whole text: a swap of #fff leaves #ffffff alone.
    /// </summary>
    public string Recolor(string svg) =>
        swaps.Count == 0 ? svg : HexColor().Replace(svg, match => swaps.GetValueOrDefault(match.Value, match.Value));

    [GeneratedRegex(@"#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex HexColor();
}
