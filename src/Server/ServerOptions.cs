using System.Security.Cryptography.X509Certificates;
using Harborline.Server.Api;
using Harborline.Server.Limits;

namespace Harborline.Server;

/// <summary>Everything a <see cref="GameServer"/> takes from its surroundings.</summary>
public sealed record ServerOptions
{
    /// <summary>Where <c>server.db</c> lives. Created owner-only when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The files to serve; a file's address is the server's followed by its path in this folder.</summary>
    public required string StoreFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Where to listen; port 0 takes any free one. Plain http is accepted on loopback only.</summary>
    public IReadOnlyList<Uri> Urls { get; init; } = [new("http://127.0.0.1:0")];

    /// <summary>Needed by https addresses.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>
    /// Null for none, as in the server inside a game: its one client is that game, whose player would only be kept waiting.
    /// </summary>
    public ClientLimits? Limits { get; init; }

    public string Salt { get; init; } = RequestSignature.ConfiguredSalt;

    /// <summary>Receives the server's own failures, on any thread. It never sees what a request carried.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
