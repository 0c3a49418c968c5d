/*
 * Declares the options of the serve command and, once invoked, turns their values into
 * ServerOptions, starts a GameServer and holds it open until cancellation. The limit validators
 * act during parsing, before the action runs. Everything later, from reading the addresses to
 * listening, runs inside ServerCommands.Report, which makes the expected failures an error line
 * and exit code 1.
 */
using System.CommandLine;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Harborline.Server.Limits;

namespace Harborline.Server.Operations;

/// <summary>Runs the server alone, for the players who point their games at it, until the process is told to stop.</summary>
internal static class ServeCommand
{
    /// <summary>
    /// Names an environment variable, so the password itself stays off the command line. When it is
    /// unset, the loader is given a null password.
    /// </summary>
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

        // Read only for its defaults, so that the command line and ClientLimits cannot drift
        // apart.
        var standard = new ClientLimits();
        var accounts = Limit("--new-accounts-an-hour", "New players that one client address may make in an hour.", standard.NewAccountsAnHour);
        var calls = Limit("--calls-a-second", "Requests that one client address may make in a second.", standard.CallsASecond);
        var bytes = Limit("--saved-bytes-a-day", "Bytes of cloud saves that one client address may store in a day.", standard.StoredBytesADay);
        var proxies = new Option<string>("--trusted-proxies")
        {
            Description = "Addresses of proxies whose X-Forwarded-For names the client, separated by ';'. By default none.",
        };

        var command = new Command("serve", "Run the server.") { dataFolder, store, urls, certificate, accounts, calls, bytes, proxies };
        // Serve blocks its thread until it is stopped, so it runs on the pool and the invocation
        // gets its task back at once. This form of SetAction also supplies the stop token.
        command.SetAction((given, stop) => Task.Run(() => ServerCommands.Report(given, () =>
        {
            // Built inside Report on purpose: a bad URL, certificate or proxy throws here. Empty
            // proxy entries are dropped, but an empty URL, as after a trailing ';', fails as a
            // malformed Uri.
            var options = new ServerOptions
            {
                DataFolder = given.GetRequiredValue(dataFolder),
                StoreFolder = given.GetRequiredValue(store),
                Urls = [.. given.GetRequiredValue(urls).Split(';').Select(url => new Uri(url))],
                Certificate = given.GetValue(certificate) is { } path ? LoadCertificate(path) : null,
                Limits = new ClientLimits
                {
                    NewAccountsAnHour = given.GetValue(accounts),
                    CallsASecond = given.GetValue(calls),
                    StoredBytesADay = given.GetValue(bytes),
                    TrustedProxies = [.. (given.GetValue(proxies) ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                        .Select(ProxyAddress)],
                },
            };
            Serve(options, given.InvocationConfiguration.Output, stop);
        })));
        return command;
    }

    private static void Serve(ServerOptions options, TextWriter output, CancellationToken stop)
    {
        if (!Directory.Exists(options.StoreFolder))
            throw new OperatorException($"No file store at {options.StoreFolder}. Build the game first, or name one with --store.");

        // Disposed when the wait below ends, so returning from this method is what shuts the
        // server down.
        using var server = GameServer.Start(options);
        foreach (var address in server.Addresses)
            output.WriteLine($"Listening on {address}");

        stop.WaitHandle.WaitOne();
    }

    /// <summary>
    /// The lower bound matters because these numbers become the permit limits of fixed-window
    /// limiters, which reject zero and negative values when they are created.
    /// </summary>
    private static Option<int> Limit(string name, string description, int standard)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => standard };
        option.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <summary>
    /// Takes a bare address only; a host name, or an IPv4 address with a port, is refused.
    /// </summary>
    private static IPAddress ProxyAddress(string text) =>
        IPAddress.TryParse(text, out var address) ? address : throw new OperatorException($"{text} is not an IP address.");

    private static X509Certificate2 LoadCertificate(string path) =>
        X509CertificateLoader.LoadPkcs12FromFile(path, Environment.GetEnvironmentVariable(PasswordSetting));
}
