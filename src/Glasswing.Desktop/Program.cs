/*
 * Turns the command line into settings on Application and hands over to Host.Run, whose result
 * becomes the process's exit code. The settings are stored first, because Run opens the log in
 * Application.DataFolder straight away.
 */
using System.CommandLine;
using Glasswing.Desktop;

var dataFolder = new Option<string?>("--data-dir") { Description = "Where the profile and the log are kept", HelpName = "DIR" };
Option<WindowSize?> windowed = WindowSize.Option("--windowed", "Play in a window of this size instead of full screen");
var developer = new Option<bool>("--developer") { Description = "Allow the developer console" };
var link = new Argument<string?>("LINK")
{
    Description = "A link to open the game with, such as a gift code's",
    Arity = ArgumentArity.ZeroOrOne,
};
link.Validators.Add(given =>
{
    // A mistyped option such as --windwed would otherwise be taken for the LINK, so a lone token
    // that starts with a dash is refused.
    if (given.Tokens is [{ Value: ['-', ..] option }])
        given.AddError($"There is no option {option}.");
});

var play = new RootCommand("Glasswing, a twin-stick shooter in which your combo is your life.") { dataFolder, windowed, developer, link };
play.SetAction(given =>
{
    Application.DataFolder = given.GetValue(dataFolder) ?? Host.UserDataFolder;
    Application.LaunchLink = given.GetValue(link) ?? "";
    Application.Developer = given.GetValue(developer);
    return Host.Run(given.GetValue(windowed));
});
return play.Parse(args).Invoke();
