/*
 * Turns the command line into SessionOptions, plays the game until the player quits, and gives the
 * exit code: 0 after a normal end, 1 when the game cannot start and 2 for a bad option.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Harborline.Desktop;
using Harborline.Services;
using Harborline.Services.Storage;

const int CannotStart = 1, BadOption = 2;

var dataDirectory = new Option<string>("--data-dir")
{
    Description = "The folder that holds this player's game.",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var server = new Option<string?>("--server") { Description = "The address of a server to play against, in place of the embedded one." };
var link = new Option<string?>("--link") { Description = "A link to open in the game, such as a friend's invitation." };
var reportFrames = new Option<bool>("--report-frames") { Hidden = true };

var command = new Command("harborline", "An idle harbour tycoon game.") { dataDirectory, server, link, reportFrames, new HelpOption() };
command.SetAction(given =>
{
    try
    {
        var options = new SessionOptions { DataDirectory = given.GetRequiredValue(dataDirectory), ServerUrl = given.GetValue(server) };
        DesktopGame.Play(options, given.GetValue(link), given.GetValue(reportFrames) ? new FrameReport() : null);
        return 0;
    }
    catch (Exception error) when (error is SessionException or DllNotFoundException or DirectoryNotFoundException)
    {
        // Only the first line is printed, since the message of a DllNotFoundException can go on to
        // list the paths that were tried.
        Console.Error.WriteLine(error.Message.Split('\n')[0]);
        return CannotStart;
    }
});

var parsed = command.Parse(args);
// The pattern picks out the first error, if there is one. Without errors, Invoke runs the action
// above or prints the help, and its result is the exit code.
if (parsed.Errors is not [var mistake, ..])
    return parsed.Invoke();

Console.Error.WriteLine($"{mistake.Message} --help lists the options.");
return BadOption;
