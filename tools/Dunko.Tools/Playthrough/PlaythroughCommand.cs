/*
 * Turns the command line into a PlaythroughOptions and plays it. Create only declares the options
 * and the action; once the arguments are parsed, the action hands their values to Run. Run puts a
 * Flight over a new Pilot and turns the outcome into the exit code: 0 when the flight returns, 1
 * when it throws a ScriptException.
 */
using System.CommandLine;

namespace Dunko.Tools;

/// <summary>The verb <c>playthrough</c>.</summary>
public static class PlaythroughCommand
{
    public static Command Create()
    {
        var level = new Option<string>("--level") { Description = "One level, such as 1-4, entered through the map" };
        var seed = new Option<int>("--seed") { Description = "The random seed", DefaultValueFactory = _ => GameDriver.DefaultSeed };
        var egg = new Option<string>("--egg") { Description = "The special egg: remote or drill", DefaultValueFactory = _ => "remote" };
        egg.AcceptOnlyFromAmong("remote", "drill");
        var data = new Option<string>("--data") { Description = "The data folder; by default an empty one that is thrown away" };
        var output = new Option<string>("--out") { Description = "For a screenshot of where a failed level stopped" };
        var through = new Option<string>("--through") { Description = "Plays the story from its start only as far as this level" };

        var command = new Command("playthrough", "Plays the story through input alone, from the menus on")
        {
            level, seed, egg, data, output, through,
        };
        // The values go in by position, in the order of the record's parameters; level, data,
        // output and through are all strings, so a swap among them would still compile. Case is
        // ignored so that drill parses to BombType.Drill.
        command.SetAction(parsed => Run(new PlaythroughOptions(
            parsed.GetValue(level),
            parsed.GetValue(seed),
            Enum.Parse<BombType>(parsed.GetRequiredValue(egg), ignoreCase: true),
            parsed.GetValue(data),
            parsed.GetValue(output),
            Console.Out,
            parsed.GetValue(through))));
        return command;
    }

    private static int Run(PlaythroughOptions options)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Declared outside the try, so that the game is still open when the catch takes its
        // screenshot; it is disposed as Run ends.
        using var pilot = new Pilot(options);
        var flight = new Flight(pilot);
        try
        {
            var legs = flight.Fly(options.Level, options.Through);
            Console.WriteLine(
                $"playthrough: {legs} passed in {Time.Frame / Time.FramesPerSecond:0} s of play, {clock.Elapsed.TotalSeconds:0} s");
            return 0;
        }
        catch (ScriptException failure)
        {
            Console.WriteLine(failure.Message);
            if (options.OutFolder != null)
                pilot.Screenshot("failed");
            Console.WriteLine($"playthrough: FAILED in frame {Time.Frame}");
            return 1;
        }
    }
}
