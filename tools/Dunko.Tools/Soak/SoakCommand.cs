/*
 * Builds a list of match, room and menu cases from the options, plays them one after another and
 * prints a line for each and a summary. Cases numbers the seeds, Run keeps the tally, and RunOne
 * boots a game for one case and turns whatever it throws into text. A failed case doesn't stop the
 * ones after it.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Dunko.Tools;

/// <summary>The verb <c>soak</c>.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "Versus matches to play", DefaultValueFactory = _ => MatchSoak.Arenas };
        // Stays null when not given, which the action turns into the number of rooms; an explicit
        // 0 still means none.
        var rooms = new Option<int?>("--rooms") { Description = "Story rooms to visit; by default each once" };
        var menus = new Option<int>("--menus") { Description = "Runs through the menus", DefaultValueFactory = _ => 2 };
        var seconds = new Option<float>("--seconds")
        {
            Description = "Seconds of game time in each story room and menu run", DefaultValueFactory = _ => 20,
        };
        var seed = new Option<int>("--seed") { Description = "The seed of the first case of each kind", DefaultValueFactory = _ => 1 };

        var command = new Command("soak", "Plays matches, story rooms and menus at random, looking for faults")
        {
            matches, rooms, menus, seconds, seed,
        };
        command.SetAction(parsed =>
        {
            int first = parsed.GetValue(seed);
            float time = parsed.GetValue(seconds);
            var cases = Cases(parsed.GetValue(matches), first, s => new MatchSoak(s))
                .Concat(Cases(parsed.GetValue(rooms) ?? StoryRooms.All.Count, first, s => new RoomSoak(s, time)))
                .Concat(Cases(parsed.GetValue(menus), first, s => new MenuSoak(s, time)));
            return Run([.. cases]);
        });
        return command;
    }

    /// <summary>
    /// Each kind counts up from the same first seed: a count of 3 from seed 5 makes seeds 5, 6 and
    /// 7.
    /// </summary>
    private static IEnumerable<SoakCase> Cases(int count, int firstSeed, Func<int, SoakCase> make) =>
        Enumerable.Range(0, count).Select(i => make(firstSeed + i));

    private static int Run(IReadOnlyList<SoakCase> cases)
    {
        var clock = Stopwatch.StartNew();
        long frames = 0;
        var failures = new List<SoakCase>();
        foreach (var soak in cases)
        {
            var failure = RunOne(soak, ref frames);
            if (failure == null)
            {
                // Outcome is read only after the run, which is what fills it in.
                Console.WriteLine($"ok    seed {soak.Seed,5}  {soak.Describe()}: {soak.Outcome}");
                continue;
            }

            failures.Add(soak);
            Console.WriteLine($"FAIL  seed {soak.Seed,5}  {soak.Describe()}: {failure}");
            // The failing seed becomes the first seed and its kind gets a count of 1: a room
            // failing under seed 7 prints "--seed 7 --matches 0 --rooms 1 --menus 0".
            Console.WriteLine($"      again: soak --seed {soak.Seed} {Only(soak.Kind)}");
        }

        // Game seconds per real second; the floor of 0.001 avoids dividing by zero when there was
        // next to nothing to run.
        var speed = frames / Time.FramesIn(1) / Math.Max(clock.Elapsed.TotalSeconds, 0.001);
        var summary = $"{cases.Count} cases, {frames / Time.FramesIn(1) / 60} min of game time in {clock.Elapsed.TotalSeconds:F0} s ({speed:F0}x)";
        Console.WriteLine(failures.Count == 0
            ? $"soak: passed: {summary}"
            : $"soak: FAILED {failures.Count} of {summary}; seeds {string.Join(", ", failures.Select(f => $"{f.Kind} {f.Seed}"))}");
        // Becomes the verb's exit code, so a calling script sees 1 if any case failed.
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>The options that run this one case and nothing else.</summary>
    private static string Only(string kind) => string.Join(' ', new[] { "matches", "rooms", "menus" }.Select(k => $"--{k} {(k == kind ? 1 : 0)}"));

    private static string? RunOne(SoakCase soak, ref long frames)
    {
        // Each case gets its own driver, disposed before the next case starts.
        using var game = new GameDriver(soak.Seed);
        long start = Time.Frame;
        try
        {
            soak.Run(game);
            return null;
        }
        catch (Exception fault) when (fault is SoakFailure or ScriptException)
        {
            // These two kinds are reported by message alone; other exceptions below also give
            // their type and the top of the stack.
            return $"{fault.Message} (frame {Time.Frame})";
        }
        catch (Exception fault)
        {
            return $"{fault.GetType().Name} in frame {Time.Frame}: {fault.Message}\n{Trim(fault.StackTrace)}";
        }
        finally
        {
            // In the finally block, so that the frames of failed cases count towards the summary
            // too.
            frames += Time.Frame - start;
        }
    }

    /// <summary>
    /// Keeps the first 12 lines, indented to sit under the FAIL line; a null stack yields one blank
    /// line.
    /// </summary>
    private static string Trim(string? stack) =>
        string.Join('\n', (stack ?? "").Split('\n').Take(12).Select(line => "      " + line.Trim()));
}
