using System.Runtime.CompilerServices;

namespace Dunko.Engine.Tests;

/// <summary>Draws small scenes and reads the picture back as colour names.</summary>
public abstract class DrawingTest : EngineTest
{
    protected const string Shapes = "../../tests/Dunko.Engine.Tests/Drawing/shapes";

    private const int Tolerance = 12;

    protected PictureRenderer Renderer { get; } = new();

    public override void Dispose()
    {
        Renderer.Dispose();
        base.Dispose();
    }

    protected static string Beside(string name, [CallerFilePath] string thisFile = "") => Path.Combine(thisFile, "..", name);

    /// <summary>Builds a template in which "shapes#" stands for the test art.</summary>
    protected static GameObject Show(string yaml) => Build(yaml.Replace("shapes#", Shapes + "#"));

    /// <summary>Draws, and names the colours at some world positions.</summary>
    protected string ColorsAt(params (int X, int Y)[] points)
    {
        var picture = Renderer.Draw();
        var colors = points.Select(point => picture.GetPixel(Screen.Width / 2 + point.X, Screen.Height / 2 - point.Y));
        return string.Join(' ', colors.Select(Name));
    }

    private static string Name(SkiaSharp.SKColor color) => (Level(color.Red), Level(color.Green), Level(color.Blue)) switch
    {
        (0, 0, 0) => "black",
        (1, 1, 1) => "grey",
        (2, 2, 2) => "white",
        (2, 0, 0) => "red",
        (0, 2, 0) => "green",
        (0, 0, 2) => "blue",
        (2, 2, 0) => "yellow",
        _ => color.ToString(),
    };

    private static int Level(byte channel) => Array.FindIndex([0, 128, 255], level => Math.Abs(channel - level) <= Tolerance);
}
