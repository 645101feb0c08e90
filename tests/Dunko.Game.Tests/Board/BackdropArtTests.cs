using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Dunko.Game.Tests;

/// <summary>The land beyond the walls is laid side by side with itself both ways, over all of the screen.</summary>
public sealed class BackdropArtTests : EngineTest
{
    private const int Tile = 1024;

    private static readonly SKColor Bare = new(255, 0, 255);

    public static TheoryData<string> Backdrops =>
        [.. Directory.GetFiles(Folder(), "*.svg").Select(file => Path.GetFileNameWithoutExtension(file)!).Order()];

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void A_backdrop_is_opaque_and_meets_its_copies_without_a_seam(string theme)
    {
        // Four copies whose corners meet on the screen, seen twice, a third of a copy apart, so that all of both seams shows.
        Screen.Background = Color.FromBytes(Bare.Red, Bare.Green, Bare.Blue);
        (int X, int Y)[] corners = [(-1, 1), (1, 1), (-1, -1), (1, -1)];
        var copies = Build("children: { " + string.Join(", ", corners.Select(corner =>
            $"C{corner.X}{corner.Y}: {{ position: [{corner.X * Tile / 2}, {corner.Y * Tile / 2}], size: [{Tile}, {Tile}], "
            + $"Image: {{ sprite: Backdrops/{theme} }} }}")) + " }");
        using var camera = new PictureRenderer();
        foreach (int lowered in (int[])[0, 320])
        {
            copies.Transform.AnchoredPosition = new Vector2(0, -lowered);
            var picture = camera.Draw();
            Assert.Equal(0, picture.Pixels.Count(pixel => pixel == Bare));

            // A shape cut off at one side and not carried on at the other makes the seam the sharpest line of all.
            var across = Lines(picture.Width, x => Step(picture, (x - 1, 0), (x, 0), (0, 1), picture.Height));
            var down = Lines(picture.Height, y => Step(picture, (0, y - 1), (0, y), (1, 0), picture.Width));
            var (seamX, seamY) = (picture.Width / 2, picture.Height / 2 + lowered);
            Assert.True(across[seamX] <= Sharpest(across, seamX), $"a seam down, {across[seamX]} to {Sharpest(across, seamX)}");
            Assert.True(down[seamY] <= Sharpest(down, seamY), $"a seam across, {down[seamY]} to {Sharpest(down, seamY)}");
        }
    }

    private static Dictionary<int, long> Lines(int count, Func<int, long> step) =>
        Enumerable.Range(1, count - 1).ToDictionary(line => line, step);

    /// <summary>How much two neighbouring lines of pixels differ, summed along them.</summary>
    private static long Step(SKBitmap picture, (int X, int Y) first, (int X, int Y) second, (int X, int Y) along, int length)
    {
        long sum = 0;
        for (int i = 0; i < length; i++)
        {
            var a = picture.GetPixel(first.X + along.X * i, first.Y + along.Y * i);
            var b = picture.GetPixel(second.X + along.X * i, second.Y + along.Y * i);
            sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }
        return sum;
    }

    private static long Sharpest(Dictionary<int, long> steps, int seam) =>
        steps.Where(step => step.Key != seam).Max(step => step.Value);

    private static string Folder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "..", "..", "..", "..", "content", "Art", "Backdrops"));
}
