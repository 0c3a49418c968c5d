/*
 * Builds the root command from its subcommands, parses the arguments and invokes the command that
 * they name; the number it returns becomes the exit code of the process.
 */
using System.CommandLine;
using Harborline.Playtest.Bench;
using Harborline.Playtest.Gallery;
using Harborline.Playtest.Playing;
using Harborline.Playtest.Scripts;
using Harborline.Playtest.Shaking;

namespace Harborline.Playtest;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Plays Harborline without a window.")
    {
        new ScriptCommand(),
        new PlayCommand(),
        new GalleryCommand(),
        new BenchCommand(),
        new BareWindow(),
        new MonkeyCommand(),
        new KillsCommand(),
        new VictimCommand(),
    }.Parse(args).Invoke();
}
