using Harborline.Server;
using Harborline.Server.Api;
using Harborline.Services.Storage;

namespace Harborline.Services.Network;

/// <summary>The server that a session plays against: its own embedded one, or another that it keeps an eye on.</summary>
public sealed class ServerLink : IDisposable
{
    private readonly ServerProbe? probe;

    /// <exception cref="SessionException">The address is unusable, or the embedded server does not start.</exception>
    public ServerLink(SessionOptions options, DataFolder folder)
    {
        string address;
        if (options.ServerUrl is { } url)
        {
            address = Checked(url);

            // The probe runs on real time, so with it one seed would not always give one stepped game.
            probe = options.Stepped ? null : new ServerProbe(address);
        }
        else
        {
            Embedded = StartEmbedded(options, folder);
            address = Embedded.Address;
        }

        Settings = new ServerSettings(address, address, RequestSignature.ConfiguredSalt);
    }

    public GameServer? Embedded { get; }
    public ServerSettings Settings { get; }
    public bool IsReachable => probe?.IsReachable ?? true;

    public void Dispose()
    {
        probe?.Dispose();
        Embedded?.Dispose();
    }

    /// <summary>Every call carries the player's credential, so it leaves the machine only encrypted.</summary>
    private static string Checked(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? url.TrimEnd('/')
            : throw new SessionException($"The server's address must be an https one, or an http one on this machine: {url}");

    private static GameServer StartEmbedded(SessionOptions options, DataFolder folder)
    {
        try
        {
            return GameServer.Start(new ServerOptions
            {
                DataFolder = folder.Root,
                StoreFolder = options.StoreDirectory ?? ContentPaths.Store,
                Time = options.Time,
                LogError = Log.Error,
            });
        }
        catch (Exception error)
        {
            throw new SessionException($"The game's server could not start in {folder.Root}: {error.Message}", error);
        }
    }
}
