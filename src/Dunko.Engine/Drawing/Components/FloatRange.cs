/*
 * Content becomes a range whose ends stay in the order written, and At interpolates between them.
 */
using System.Globalization;

namespace Dunko.Engine.Drawing;

/// <summary>A span of numbers, written [min, max] or as a single number.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>
    /// A list of any other length falls through to Number, which throws.
    /// </summary>
    public static FloatRange FromContent(DataNode node) => node switch
    {
        ListNode { Items: [var min, var max] } => new FloatRange(Number(min), Number(max)),
        _ => new FloatRange(Number(node), Number(node)),
    };

    /// <summary>
    /// The share is not clamped: in [2, 6], 0.25 gives 3 and 1.5 gives 8.
    /// </summary>
    public float At(float share) => Min + (Max - Min) * share;

    private static float Number(DataNode node) =>
        node is ScalarNode scalar && float.TryParse(scalar.Value, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw node.Error("expected a number or [min, max]");
}
