/*
 * Builds the command and, when it is invoked, has RoomEnds measure the rooms one after another.
 * Each view is printed as a line and kept for the summary, and any fault makes the exit code 1.
 */
using System.CommandLine;

namespace Dunko.Tools;

/// <summary>The verb <c>coverage</c>.</summary>
public static class CoverageCommand
{
    public static Command Create()
    {
        var rooms = new Argument<string[]>("rooms") { Description = "Story rooms (Level2_1_1); all of them when none is named", Arity = ArgumentArity.ZeroOrMore };
        var width = new Option<int>("--width") { Description = "Pixels across", DefaultValueFactory = _ => Screen.Width };
        var height = new Option<int>("--height") { Description = "Pixels down", DefaultValueFactory = _ => Screen.Height };
        var output = new Option<string?>("--out") { Description = "Keeps each picture in this folder" };

        var command = new Command("coverage", "Measures how much bare clear colour shows at both ends of each story room")
        {
            rooms, width, height, output,
        };
        command.SetAction(parsed =>
        {
            // No names on the command line give an empty array, which stands for all the story
            // rooms.
            string[] named = parsed.GetValue(rooms) ?? [];
            var chosen = named.Length > 0 ? named : RoomEnds.Rooms;
            return Run(chosen, parsed.GetValue(width), parsed.GetValue(height), parsed.GetValue(output));
        });
        return command;
    }

    private static int Run(IEnumerable<string> rooms, int width, int height, string? folder)
    {
        var views = new List<RoomEnds.View>();
        foreach (var room in rooms)
        {
            // Yields a view for the left end and one for the right, so the totals below count
            // pictures, not rooms.
            foreach (var view in RoomEnds.Measure(room, width, height, folder))
            {
                Console.WriteLine(view);
                views.Add(view);
            }
        }

        var faults = views.Count(view => view.IsFault);
        // Ranked by bare share alone. A picture that fails only because the cut changed pixels is
        // counted as a fault, but need not be the one named here.
        var worst = views.MaxBy(view => view.BareShare);
        Console.WriteLine($"coverage: {(faults == 0 ? "ok" : "FAILED")}: {faults} of {views.Count} pictures over "
            + $"{RoomEnds.MostBareShare:P0} bare or changed by the cut; the worst: {worst}; "
            + $"on average the backdrop is drawn on {views.Average(view => view.BackdropShare):P0} of the screen");
        // A script can rely on the exit code: 0 without faults, 1 with at least one.
        return faults == 0 ? 0 : 1;
    }
}
