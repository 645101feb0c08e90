using System.CommandLine;
using SkiaSharp;

namespace Dunko.Tools;

/// <summary>The verb <c>film</c>: renders the templates in content/Films to the videos in content/Videos.</summary>
public static class FilmCommand
{
    // Every frame is a whole JPEG, so size, rate and quality are chosen to keep both videos under 15 MB together.
    private static readonly Film[] Films =
    [
        new("tovlar_logo", Width: 1280, Height: 720, FramesPerSecond: 20, Quality: 65),
        new("story", Width: 1024, Height: 576, FramesPerSecond: 15, Quality: 52),
    ];

    public static Command Create()
    {
        var folder = new Option<string>("--out")
        {
            Description = "Where the videos go",
            DefaultValueFactory = _ => Path.Combine(Repository.Content, "Videos"),
        };
        var command = new Command("film", "Renders the studio logo and the story to MP4 files") { folder };
        command.SetAction(parsed => Run(parsed.GetValue(folder)!));
        return command;
    }

    private static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        long bytes = 0;
        foreach (var film in Films)
        {
            using var file = File.Create(Path.Combine(folder, $"{film.Name}.mp4"));
            Mp4Writer.Write(file, Shoot(film), film.Width, film.Height, film.FramesPerSecond);
            bytes += file.Length;
        }

        Console.WriteLine($"film: {Films.Length} videos, {bytes / 1e6:0.0} MB");
        return 0;
    }

    /// <summary>Plays the template's clip "film" once through, and takes the pictures.</summary>
    private static List<byte[]> Shoot(Film film)
    {
        using var game = new GameDriver();
        using var camera = new PictureRenderer(film.Width, film.Height);
        var seconds = Resources.Instantiate<Animator>($"Films/{film.Name}").ClipLength("film");

        var frames = new List<byte[]>();
        while (frames.Count < seconds * film.FramesPerSecond)
        {
            game.Run(1f / film.FramesPerSecond);
            using var jpeg = camera.Draw().Encode(SKEncodedImageFormat.Jpeg, film.Quality);
            frames.Add(jpeg.ToArray());
        }

        return frames;
    }

    private sealed record Film(string Name, int Width, int Height, int FramesPerSecond, int Quality);
}
