/*
 * Parses the arguments with ServerCommands; the invocation's result becomes the process exit code.
 */
using Harborline.Server.Operations;

namespace Harborline.Server;

internal static class Program
{
    private static Task<int> Main(string[] args) => ServerCommands.Create().Parse(args).InvokeAsync();
}
