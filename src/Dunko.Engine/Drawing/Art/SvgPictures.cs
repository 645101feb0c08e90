using SkiaSharp;
using Svg.Skia;

namespace Dunko.Engine.Drawing;

/// <summary>Turns SVG text into vector pictures.</summary>
internal static class SvgPictures
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <defs><linearGradient id="a"><stop stop-color="#fff"/></linearGradient><path id="b" d="M0 0q4 8 8 0z"/></defs>
          <g transform="translate(1 1)" opacity=".5"><use href="#b" fill="url(#a)" stroke="#000"/><rect width="4" height="4"/></g>
        </svg>
        """;

    // The SVG library keeps shared state while it reads.
    private static readonly Lock gate = new();

    /// <summary>The library is slow the first time it is used; this pays that price early.</summary>
    public static void WarmUp() => Draw(Sample, new SKCanvas(new SKBitmap(8, 8)));

    public static void Draw(string svg, SKCanvas canvas)
    {
        lock (gate)
        {
            using var reader = new SKSvg();
            reader.FromSvg(svg)?.Playback(canvas);
        }
    }
}
