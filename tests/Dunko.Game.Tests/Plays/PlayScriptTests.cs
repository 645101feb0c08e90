using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>
/// Runs each script under tests/Plays as a case of its own: <c>dotnet test --filter DisplayName~bombs/chain</c>.
/// </summary>
public sealed class PlayScriptTests
{
    private static readonly string Folder = Path.Combine(Repository.Root, "tests", "Plays");

    public static TheoryData<string> Scripts() =>
    [
        .. Directory.EnumerateFiles(Folder, "*.play", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
            .Order(),
    ];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Plays(string script)
    {
        using var runner = new ScriptRunner(new PlayOptions());

        runner.Run(Path.Combine(Folder, script + ".play"));
    }
}
