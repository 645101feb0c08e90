/*
 * Extension methods that read an element's attributes afresh on each call and keep no state of
 * their own. Element names are compared without their namespace. One regex splits the transform in
 * two: Translation reads a leading translate and Distortion returns the rest, so a caller that
 * needs the full placement must use both.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dunko.Engine.Drawing;

/// <summary>Reads the few things about an SVG element that the game itself needs to understand.</summary>
internal static partial class SvgElements
{
    private static readonly char[] Separators = [' ', ',', '\n', '\r', '\t'];

    /// <summary>
    /// Names outside this set, such as defs and symbol, end SvgExcerpt's walk up the ancestors.
    /// </summary>
    private static readonly HashSet<string> Drawable =
        ["g", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text", "image", "svg"];

    public static string? Id(this XElement element) => (string?)element.Attribute("id");

    public static string[] Words(this XElement element, string attribute) => Split((string?)element.Attribute(attribute) ?? "");

    public static bool IsDrawable(this XElement element) => Drawable.Contains(element.Name.LocalName);

    public static bool IsHidden(this XElement element) => (string?)element.Attribute("display") == "none";

    /// <summary>A named group, or an unnamed one that merely gathers named groups.</summary>
    public static bool IsPart(this XElement element) =>
        element.Name.LocalName == "g" && (element.Id() is not null || (element.HoldsParts() && element.Distortion() == ""));

    /// <summary>
    /// IsPart calls back here, so the search goes down through unnamed, undistorted groups until it
    /// meets a named one.
    /// </summary>
    public static bool HoldsParts(this XElement element) => element.Elements().Any(IsPart);

    /// <summary>The leading translate(..) of the element's transform, y down.</summary>
    public static Vector2 Translation(this XElement element)
    {
        // "translate(12,-3) rotate(5)" gives (12, -3) and leaves "rotate(5)" to Distortion.
        // Without a match the group is empty, so both numbers become 0; "translate(12)" gives a y
        // of 0.
        string[] words = Split(LeadingTranslate().Match(Transform(element)).Groups[1].Value);
        return new Vector2(NumberOrZero(words, 0), NumberOrZero(words, 1));
    }

    /// <summary>Whatever the transform holds besides its leading translate(..).</summary>
    public static string Distortion(this XElement element) => LeadingTranslate().Replace(Transform(element), "").Trim(Separators);

    /// <summary>
    /// The invariant culture keeps the point as decimal mark whatever the machine's settings.
    /// </summary>
    public static bool TryNumber(string word, out float number) => float.TryParse(word, CultureInfo.InvariantCulture, out number);

    private static float NumberOrZero(string[] words, int index) =>
        index < words.Length && TryNumber(words[index], out float number) ? number : 0;

    private static string Transform(XElement element) => (string?)element.Attribute("transform") ?? "";

    private static string[] Split(string text) => text.Split(Separators, StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"^\s*translate\s*\(([^)]*)\)")]
    private static partial Regex LeadingTranslate();
}
