/*
 * Defines the check verb, whose action runs ContentCheck on a booted game and prints the problems
 * found.
 */
using System.CommandLine;

namespace Dunko.Tools;

/// <summary>The verb <c>check</c>.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Builds all content and reports what is broken, by file and line");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // The content is built inside the running game, so the driver must exist before the check
        // starts and outlive it.
        using var game = new GameDriver();
        var report = ContentCheck.Run();
        var problems = report.Problems;
        problems.ForEach(problem => Console.WriteLine($"content/{problem}"));
        Console.WriteLine($"check: {report.FilesChecked} files, {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
