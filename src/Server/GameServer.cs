using System.Net;
using Harborline.Server.Api;
using Harborline.Server.Files;
using Harborline.Server.Limits;
using Harborline.Server.Operations;
using Harborline.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Harborline.Server;

/// <summary>A running game server and file store, whether inside the game's process or alone.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>Some fifty times a finished game's save, which is the largest thing that the game sends.</summary>
    public const int MaxBodyBytes = 1 << 20;
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(1.5);

    private readonly WebApplication web;
    private readonly Database database;
    private readonly ClientGate? gate;
    private bool stopped;

    private GameServer(WebApplication web, Database database, ClientGate? gate, GameRulesSource rules)
    {
        this.web = web;
        this.database = database;
        this.gate = gate;
        Addresses = [.. web.Urls];
        Operator = new OperatorDesk(database, rules);
    }

    /// <summary>The base address of both the API and the file store, without a trailing slash.</summary>
    public string Address => Addresses[0];

    public IReadOnlyList<string> Addresses { get; }

    public OperatorDesk Operator { get; }

    /// <summary>Returns once the server answers.</summary>
    public static GameServer Start(ServerOptions options)
    {
        // Loading SQLite and loading the web host take about as long, so they go side by side.
        var opening = Task.Run(() => Database.Open(options.DataFolder));
        WebApplication? web = null;
        var gate = options.Limits is { } limits ? new ClientGate(limits) : null;
        try
        {
            web = BuildHost(options);
            var database = opening.GetAwaiter().GetResult();
            var router = new Router(options, database, gate);
            if (options.Limits is not null)
                ClientGate.Use(web, options.Limits);

            web.Run(router.HandleAsync);
            Task.Run(() => web.StartAsync()).GetAwaiter().GetResult();
            return new GameServer(web, database, gate, router.Rules);
        }
        catch
        {
            (web as IDisposable)?.Dispose();
            gate?.Dispose();
            opening.ContinueWith(opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            throw;
        }
    }

    /// <summary>Stops listening, gives the calls under way a moment to finish, and closes the database.</summary>
    public void Dispose()
    {
        if (stopped)
            return;

        stopped = true;
        using var patience = new CancellationTokenSource(ShutdownPatience);
        Task.Run(() => web.StopAsync(patience.Token)).GetAwaiter().GetResult();
        ((IDisposable)web).Dispose();
        gate?.Dispose();
        database.Dispose();
    }

    private static WebApplication BuildHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnerLifetime>();
        if (options.Limits is { } limits)
            ClientGate.AddTo(builder.Services, limits);

        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // For a body of announced length; one of unknown length is counted by what it carries, in BodyLimit.
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            foreach (var url in options.Urls)
                Listen(kestrel, url, options);
        });
        return builder.Build();
    }

    private static void Listen(KestrelServerOptions kestrel, Uri url, ServerOptions options)
    {
        var address = IPAddress.TryParse(url.DnsSafeHost, out var parsed) ? parsed : url.IsLoopback ? IPAddress.Loopback : IPAddress.Any;
        if (url.Scheme == Uri.UriSchemeHttps)
        {
            var certificate = options.Certificate ?? throw new OperatorException($"{url} needs a certificate.");
            kestrel.Listen(address, url.Port, listener => listener.UseHttps(certificate));
        }
        else if (url.Scheme == Uri.UriSchemeHttp && IPAddress.IsLoopback(address))
        {
            kestrel.Listen(address, url.Port);
        }
        else
        {
            throw new OperatorException($"Cannot listen on {url}: calls carry credentials, so anything but loopback needs https.");
        }
    }

    /// <summary>Leaves the process's signals to whoever started the server; the host's default would swallow them.</summary>
    private sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
