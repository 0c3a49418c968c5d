using System.CommandLine;
using System.Security.Cryptography.X509Certificates;

namespace Harborline.Server.Operations;

/// <summary>Runs the server alone, for the players who point their games at it, until the process is told to stop.</summary>
internal static class ServeCommand
{
    private const string PasswordSetting = "HARBORLINE_CERTIFICATE_PASSWORD";

    public static Command Create()
    {
        var dataFolder = ServerCommands.DataFolder();
        var store = ServerCommands.StoreFolder();
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen, separated by ';'. Anything but loopback must be https.",
            DefaultValueFactory = _ => "http://127.0.0.1:5180",
        };
        var certificate = new Option<string>("--certificate") { Description = $"A PKCS #12 file; its password is {PasswordSetting}." };

        var command = new Command("serve", "Run the server.") { dataFolder, store, urls, certificate };
        command.SetAction((given, stop) => Task.Run(() => ServerCommands.Report(given, () =>
        {
            var options = new ServerOptions
            {
                DataFolder = given.GetRequiredValue(dataFolder),
                StoreFolder = given.GetRequiredValue(store),
                Urls = [.. given.GetRequiredValue(urls).Split(';').Select(url => new Uri(url))],
                Certificate = given.GetValue(certificate) is { } path ? LoadCertificate(path) : null,
            };
            Serve(options, given.InvocationConfiguration.Output, stop);
        })));
        return command;
    }

    private static void Serve(ServerOptions options, TextWriter output, CancellationToken stop)
    {
        if (!Directory.Exists(options.StoreFolder))
            throw new OperatorException($"No file store at {options.StoreFolder}. Build the game first, or name one with --store.");

        using var server = GameServer.Start(options);
        foreach (var address in server.Addresses)
            output.WriteLine($"Listening on {address}");

        stop.WaitHandle.WaitOne();
    }

    private static X509Certificate2 LoadCertificate(string path) =>
        X509CertificateLoader.LoadPkcs12FromFile(path, Environment.GetEnvironmentVariable(PasswordSetting));
}
