/*
 * Turns the command line into a DesktopGame, runs it and hands back its exit code. Bad values are
 * turned down while parsing, so the action that builds and runs the game is reached only with
 * arguments that passed their checks.
 */
using System.CommandLine;
using Dunko.Desktop;

var data = new Option<string>("--data") { Description = "Keeps progress and options in this folder", HelpName = "DIR" };
data.Validators.Add(result =>
{
    // An option left out gives null and passes; one made only of spaces trims to length 0 and is
    // refused.
    if (result.GetValue(data) is { } folder && folder.Trim().Length == 0)
        result.AddError("--data needs the name of a folder.");
});
var touch = new Option<bool>("--touch") { Description = "Shows the on-screen buttons and works them with the mouse" };
var party = new Option<string>("--party") { Description = "Goes straight to a party in this mode" };
// Each word must also name a GameMode, ignoring case, or Enum.Parse below throws.
party.AcceptOnlyFromAmong("normal", "coins", "paint");
var link = new Argument<string?>("link") { Description = "A link to open the game with", Arity = ArgumentArity.ZeroOrOne };
link.Validators.Add(result =>
{
    if (result.GetValue(link) is { } text && !text.Contains("://"))
        result.AddError($"'{text}' is neither an option nor a link.");
});

var command = new RootCommand("Dunko, a game of birds and egg bombs. F11 switches to full screen.") { data, touch, party, link };
command.SetAction(parsed => new DesktopGame
{
    DataFolder = parsed.GetValue(data),
    MouseIsTouch = parsed.GetValue(touch),
    Party = parsed.GetValue(party) is { } mode ? Enum.Parse<GameMode>(mode, ignoreCase: true) : null,
    DeepLink = parsed.GetValue(link),
}.Run());

// The game answers Ctrl+C itself.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
