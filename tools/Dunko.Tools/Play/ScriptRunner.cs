/*
 * Reads a script, strips the comments and runs each line as one command. Run calls Execute, which
 * looks up a handler by the first word and gives it the remaining words; the handlers drive the
 * one GameDriver or evaluate expressions. Variables, driver and expectation count belong to the
 * runner, so included scripts, which go through Run again, share them. A failure ends the script
 * as a ScriptException with its place.
 */
using System.Text.RegularExpressions;

namespace Dunko.Tools;

/// <summary>Runs a play script line by line against the real game. docs/tools.md describes the language.</summary>
public sealed partial class ScriptRunner : IDisposable
{
    private readonly PlayOptions options;
    private readonly GameDriver game;
    /// <summary>
    /// Each parsed expression is given this same dictionary, so a "let" in an included script is
    /// visible to the lines after the include.
    /// </summary>
    private readonly Dictionary<string, object?> variables = [];
    private string folder = "";

    public ScriptRunner(PlayOptions options)
    {
        this.options = options;
        game = new GameDriver(options.Seed ?? GameDriver.DefaultSeed, options.DataFolder);
    }

    public int ExpectationsMet { get; private set; }

    /// <exception cref="ScriptException">Names the file and line that failed.</exception>
    public void Run(string file)
    {
        string[] lines = File.ReadAllLines(file);
        for (int i = 0; i < lines.Length; i++)
        {
            // A # inside quotes does not begin a comment: print "#1" # note is cut to print "#1".
            string line = Code().Match(lines[i]).Value.Trim();
            // Set anew for each line, because an include runs this method for another file and
            // leaves that file's folder behind. Set only once, a second include could be looked up
            // in the wrong place.
            folder = Path.GetDirectoryName(file)!;
            try
            {
                if (line.Length > 0)
                    Execute(line);
            }
            catch (Exception exception)
            {
                // An expected failure needs only its message; anything else keeps its stack trace.
                // A failure in an included script is wrapped again by the including line, so the
                // message shows both places.
                string reason = exception is ScriptException ? exception.Message : exception.ToString();
                throw new ScriptException($"{file}:{i + 1}: {line}\n  {reason}");
            }
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>A line up to its comment.</summary>
    [GeneratedRegex("""^("[^"]*"|[^#])*""")]
    private static partial Regex Code();

    /// <summary>
    /// Splits at the first = that is not part of ==, !=, &lt;= or &gt;=: "same = a == b" has the
    /// target "same" and the value " a == b".
    /// </summary>
    [GeneratedRegex(@"^(?<target>.+?)\s*(?<![=!<>])=(?!=)(?<value>.+)$")]
    private static partial Regex Assignment();

    private static (string Target, string Value) SplitAssignment(Words words) =>
        Assignment().Match(words.Rest()) is { Success: true } match
            ? (match.Groups["target"].Value, match.Groups["value"].Value)
            : throw new ScriptException("expected NAME = VALUE");

    private void Execute(string line)
    {
        var words = new Words(line);
        string command = words.Next("a command");
        CommandNamed(command)(words);
        if (!words.AtEnd)
            throw new ScriptException($"unexpected '{words.Rest()}'");
    }

    private Action<Words> CommandNamed(string name) => name switch
    {
        "seed" => Seed,
        "start" => Start,
        "restart" => _ => game.Restart(),
        "include" => words => Run(Path.Combine(folder, words.Next("a file"))),
        "repeat" => Repeat,
        "wait" => WaitFor,
        "expect" => Expect,
        "let" => Let,
        "set" => Set,
        "call" => words => Parse(words.Rest()).Evaluate(),
        "print" => Print,
        "screenshot" => Screenshot,
        "dump" => Dump,
        _ => InputCommandNamed(name),
    };

    private Expression Parse(string text) => Expression.Parse(text, variables);

    private void Seed(Words words)
    {
        // The number is read even when options.Seed overrides it, or Execute would reject it as
        // left over.
        int seed = words.Integer("a seed");
        game.Restart(options.Seed ?? seed);
    }

    private void Start(Words words)
    {
        var starts = Implementations.Of<IGameStart>();
        string choices = $"one of {string.Join(", ", starts.Select(start => start.Name))}";
        string name = words.Next(choices);
        var chosen = starts.Find(start => start.Name == name) ?? throw new ScriptException($"expected {choices}");
        chosen.Start(game, words);
    }

    private void Repeat(Words words)
    {
        int times = words.Integer("a count");
        // "repeat 3 press NAME; wait 10 frames" runs both commands three times. Each piece must
        // hold a command, so a trailing semicolon fails; a count of 0 runs nothing.
        string[] commands = words.Rest().Split(';');
        for (int i = 0; i < times; i++)
            Array.ForEach(commands, Execute);
    }

    private void WaitFor(Words words)
    {
        if (!words.Take("until"))
        {
            game.Step(words.Frames());
            return;
        }

        string[] parts = words.Rest().Split(" within ");
        var condition = Parse(parts[0]);
        // Frames() accepts seconds or frames, so the limit is counted in frames and turned back
        // into the seconds TryRunUntil takes: 10 frames become 10 * Time.Delta.
        float seconds = parts.Length > 1 ? new Words(parts[1]).Frames() * Time.Delta : GameDriver.DefaultTimeout;
        if (!game.TryRunUntil(condition.IsTrueYet, seconds))
            throw new ScriptException($"after {seconds:0.##} s it was still: {condition.Describe()}");
    }

    private void Expect(Words words)
    {
        var condition = Parse(words.Rest());
        if (!condition.IsTrue())
            throw new ScriptException($"it was: {condition.Describe()}");
        // Counts checks that held, not lines: an expect inside "repeat 3" adds 3.
        ExpectationsMet++;
    }

    private void Let(Words words)
    {
        var (name, value) = SplitAssignment(words);
        variables[name] = Parse(value).Evaluate();
    }

    private void Set(Words words)
    {
        var (target, value) = SplitAssignment(words);
        // Checked before the value is evaluated, so a target that cannot be set fails without side
        // effects from the value.
        var assign = Parse(target).Assign ?? throw new ScriptException($"'{target}' cannot be set");
        assign(Parse(value).Evaluate());
    }

    private void Print(Words words)
    {
        string text = words.Rest();
        // Without an Output the ?. skips its argument too, so the expression is not even parsed.
        options.Output?.WriteLine($"{text}: {Values.Show(Parse(text).Evaluate())}");
    }

    private void Screenshot(Words words)
    {
        if (OutFile(words, ".png") is { } file)
            game.Screenshot(file);
    }

    private void Dump(Words words)
    {
        string? file = OutFile(words, ".json");
        // Built even when there is no file to write, so a faulty expression fails the script with
        // or without an output folder.
        string json = words.AtEnd ? StateDump.OfGame() : StateDump.Of(Parse(words.Rest()).Evaluate());
        if (file != null)
            File.WriteAllText(file, json);
    }

    private string? OutFile(Words words, string extension)
    {
        // Taken before the folder is checked, so that the words are used up, and Dump finds its
        // expression next, even when nothing is written.
        string name = words.Next("a file name");
        if (options.OutFolder == null)
            return null;
        Directory.CreateDirectory(options.OutFolder);
        string file = Path.Combine(options.OutFolder, name.EndsWith(extension) ? name : name + extension);
        options.Output?.WriteLine(file);
        return file;
    }
}
