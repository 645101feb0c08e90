/*
 * Defines the command that turns a template, a room or a piece of art into a PNG contact sheet.
 * Create declares the arguments and, when the command is invoked, folds the parsed values into a
 * SheetOptions; Run then starts the game, lets SheetMaker take the pictures and saves them. The
 * exit code is 0 on success and 1 when the content is at fault.
 */
using System.CommandLine;

namespace Dunko.Tools;

/// <summary>The verb <c>sheet</c>.</summary>
public static class SheetCommand
{
    public static Command Create()
    {
        var path = new Argument<string>("path") { Description = "A template or room (Ui/Card), or art (Birds/bird#side@blue)" };
        var clips = new Option<string[]>("--clips")
        {
            Description = "Shows these clips frame by frame (* is a wildcard), or all of them when none is named",
            Arity = ArgumentArity.ZeroOrMore,
            AllowMultipleArgumentsPerToken = true,
        };
        var skin = new Option<string>("--skin") { Description = "Dresses the art in this skin" };
        var scale = new Option<float?>("--scale") { Description = "Pixels to a unit; 1 is the size in play" };
        var frames = new Option<int>("--frames") { Description = "Pictures to a clip", DefaultValueFactory = _ => 8 };
        var background = new Option<string>("--background") { Description = "A colour", DefaultValueFactory = _ => "#8aa39b" };
        var output = new Option<string>("--out") { Description = "Where the picture goes", DefaultValueFactory = _ => "out" };

        var command = new Command("sheet", "Makes a picture of a template, a room, art, or a rig's clips")
        {
            path, clips, skin, scale, frames, background, output,
        };
        command.SetAction(parsed =>
        {
            // Names may be separate words or joined by commas: "walk,idle" gives two patterns.
            string[] names = [.. parsed.GetValue(clips)?.SelectMany(list => list.Split(',')) ?? []];
            // The option given without a name becomes the wildcard for all clips, while leaving it
            // out keeps the list empty and shows the subject at rest. At least two frames are kept
            // because a clip that does not loop is divided by the frames less one.
            var options = new SheetOptions(
                names.Length == 0 && parsed.GetResult(clips) is not null ? ["*"] : names,
                parsed.GetValue(skin),
                parsed.GetValue(scale),
                Math.Max(2, parsed.GetValue(frames)),
                Color.Parse(parsed.GetRequiredValue(background)));
            return Run(parsed.GetRequiredValue(path), options, parsed.GetRequiredValue(output));
        });
        return command;
    }

    private static int Run(string path, SheetOptions options, string folder)
    {
        // Every character but letters and digits becomes an underscore, so Birds/bird#side@blue is
        // saved as Birds_bird_side_blue.png.
        string file = Path.Combine(folder, string.Concat(path.Select(c => char.IsLetterOrDigit(c) ? c : '_')) + ".png");
        try
        {
            // Declared before the sheet, so the game is up while the pictures are taken and is
            // disposed after the sheet.
            using var game = new GameDriver();
            using var sheet = new SheetMaker(options).Make(path);
            sheet.Save(file);
            Console.WriteLine($"sheet: {sheet.Count} pictures of {path} in {file}");
            return 0;
        }
        catch (ContentException error)
        {
            // Only a content error is reported this way; any other exception leaves the method.
            Console.WriteLine($"sheet: FAILED: {error.Message}");
            return 1;
        }
    }
}
