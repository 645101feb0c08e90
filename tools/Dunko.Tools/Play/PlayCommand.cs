/*
 * Declares the command line of the play verb and turns a script's outcome into an exit code.
 * Create passes the parsed values to Run as PlayOptions; Run lets a ScriptRunner play the script,
 * prints a summary and returns 0, or 1 after a ScriptException.
 */
using System.CommandLine;

namespace Dunko.Tools;

/// <summary>The verb <c>play</c>.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var script = new Argument<FileInfo>("script") { Description = "A play script" }.AcceptExistingOnly();
        // Nullable, so that leaving the option out differs from giving 0 and the script's own seed
        // then counts.
        var seed = new Option<int?>("--seed") { Description = "Replaces the script's random seed" };
        var data = new Option<string>("--data") { Description = "The data folder; by default an empty one that is thrown away" };
        var output = new Option<string>("--out") { Description = "For screenshots and dumps", DefaultValueFactory = _ => "out" };

        var command = new Command("play", "Runs the game from a script, without a display") { script, seed, data, output };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(script),
            new PlayOptions(parsed.GetValue(seed), parsed.GetValue(data), parsed.GetValue(output), Console.Out)));
        return command;
    }

    /// <summary>
    /// Catching ScriptException covers any failing line, because ScriptRunner.Run wraps whatever a
    /// line throws in one.
    /// </summary>
    private static int Run(FileInfo script, PlayOptions options)
    {
        using var runner = new ScriptRunner(options);
        try
        {
            runner.Run(script.ToString());
            Console.WriteLine($"play: {script.Name} passed: {runner.ExpectationsMet} expectations, {Time.Frame} frames");
            return 0;
        }
        catch (ScriptException failure)
        {
            Console.WriteLine(failure.Message);
            Console.WriteLine($"play: {script.Name} FAILED in frame {Time.Frame}");
            return 1;
        }
    }
}
