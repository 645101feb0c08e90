/*
 * Holds a colour as four floats and converts it to and from bytes, vectors and hex text. Parse and
 * FromContent share TryParse and differ in how they fail: one throws a FormatException, the other
 * an error that carries the node's file and line.
 */
using System.Globalization;

namespace Dunko.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color FromContent(DataNode node) =>
        TryParse(node.Text, out var color) ? color : throw node.Error($"'{node.Text}' is not a colour such as \"#ffc53d\"");

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        // The length is tested first, so an empty text fails before its first character is read.
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out var rgba))
            return false;

        // Six digits carry no alpha, so they move up a byte and gain ff: "#ffc53d" becomes
        // ffc53dff and unpacks to 255, 197, 61, 255.
        if (text.Length == 7)
            rgba = rgba << 8 | 0xff;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
