/*
 * Each factory builds one verb of the command line; the parser runs the verb named in the
 * arguments, and its result becomes the exit code.
 */
using System.CommandLine;
using Dunko.Tools;

var tool = new RootCommand("Checks, plays and pictures Dunko without a display")
{
    CheckCommand.Create(),
    PlayCommand.Create(),
    SheetCommand.Create(),
    FilmCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    PlaythroughCommand.Create(),
    CoverageCommand.Create(),
};
return tool.Parse(args).Invoke();
