/*
 * Writes short play scripts to a temporary file and runs them through ScriptRunner, once to see
 * how failures are worded and once to see that a run can be repeated. Play overwrites the same
 * script file and uses the same output folder each time, so a result must be read before the next
 * run replaces it.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class ScriptTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dunko-").FullName;

    [Theory]
    [InlineData("expect 1 + 1 == 3", "it was: 1 + 1 == 3")]
    [InlineData("expect Time.Frame", "0 is not true or false")]
    [InlineData("expect Time.Frames == 0", "Time has no 'Frames'")]
    [InlineData("expect Inputs.Device != \"Keybord\"", "\"Keybord\" is no InputDevice")]
    [InlineData("expect state(null) != \"PlayerState_Idel\"", "there is no state 'PlayerState_Idel'")]
    [InlineData("expect find(\"Nobody\").Name == \"\"", "the owner of 'Name' is null")]
    [InlineData("wait until find(\"Nobody\").ActiveSelf within 0.5s", "after 0.5 s it was still: the owner of")]
    [InlineData("wait 3", "expected 3s or 3 frames")]
    [InlineData("press Jump", "there is no action 'Jump'")]
    [InlineData("press Bomb 2", "unexpected '2'")]
    [InlineData("click Nobody", "there is no active object 'Nobody'")]
    [InlineData("call Localization.Get(\"no_such_key\")", "there is no text 'no_such_key'")]
    public void A_failure_names_its_line_and_its_reason(string line, string reason)
    {
        var failure = Assert.Throws<ScriptException>(() => Play("# A comment\n" + line));

        Assert.Contains($"test.play:2: {line}", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void The_same_seed_and_script_give_the_same_dump()
    {
        // Returns the text rather than the path, because each run writes its dump to the same
        // end.json.
        string DumpWith(int seed)
        {
            Play("start match\nhold Right for 0.5s\npress Bomb\nwait 10s\ndump end", seed);
            return File.ReadAllText(Path.Combine(folder, "end.json"));
        }

        string first = DumpWith(seed: 7);

        // Seed 8 runs between the two runs with seed 7 and overwrites the dump, so the last
        // comparison cannot pass on a file left from the first run. The inequality shows that the
        // seed does reach the match; otherwise equal dumps would mean little.
        Assert.NotEqual(first, DumpWith(seed: 8));
        Assert.Equal(first, DumpWith(seed: 7));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void Play(string script, int? seed = null)
    {
        string file = Path.Combine(folder, "test.play");
        File.WriteAllText(file, script);
        // The runner is disposed when the method ends, also when the script throws, so a new one
        // starts for each run.
        using var runner = new ScriptRunner(new PlayOptions(seed, OutFolder: folder));
        runner.Run(file);
    }
}
