using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace Harborline.Server.Limits;

/// <summary>Keeps each client address within the <see cref="ClientLimits"/>: its calls as they come, its accounts and copies as they are made.</summary>
internal sealed class ClientGate(ClientLimits limits) : IDisposable
{
    private const string TooManyCalls = "Too many calls from this address.";
    private const string TooManyAccounts = "Too many new players from this address.";
    private const string TooManyBytes = "Too many cloud saves from this address today.";

    private readonly PartitionedRateLimiter<IPAddress> accounts = PerAddress(limits.NewAccountsAnHour, TimeSpan.FromHours(1));
    private readonly PartitionedRateLimiter<IPAddress> storedBytes = PerAddress(limits.StoredBytesADay, TimeSpan.FromDays(1));

    /// <summary>
    /// Counts every request, before anything reads its body, but the games' question whether the server can be reached: a HEAD
    /// of the root does nothing, so it costs no more to answer than the refusal that would turn it away, and counting it would only
    /// take a share of the calls from the games that ask it every few seconds.
    /// </summary>
    public static void AddTo(IServiceCollection services, ClientLimits limits) => services.AddRateLimiter(rates =>
    {
        rates.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(http => IsReachabilityCheck(http.Request)
            ? RateLimitPartition.GetNoLimiter(IPAddress.None)
            : RateLimitPartition.GetFixedWindowLimiter(ClientOf(http), _ => Window(limits.CallsASecond, TimeSpan.FromSeconds(1))));
        rates.OnRejected = (refused, _) =>
            new ValueTask(TooManyRequestsException.WriteAsync(refused.HttpContext, TooManyCalls, TooManyRequestsException.WaitOf(refused.Lease)));
    });

    /// <summary>Believes a forwarded address only from the proxies that the operator named.</summary>
    public static void Use(WebApplication web, ClientLimits limits)
    {
        // With no proxy named, the middleware would believe every caller.
        if (limits.TrustedProxies.Count == 0)
        {
            web.UseRateLimiter();
            return;
        }

        var forwarded = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };
        forwarded.KnownIPNetworks.Clear();
        forwarded.KnownProxies.Clear();
        foreach (var proxy in limits.TrustedProxies)
            forwarded.KnownProxies.Add(proxy);

        web.UseForwardedHeaders(forwarded);
        web.UseRateLimiter();
    }

    public static bool IsReachabilityCheck(HttpRequest request) =>
        HttpMethods.IsHead(request.Method) && request.Path.Value is "/" or "" && request.QueryString.HasValue is false;

    /// <summary>The address that a client's limits belong to.</summary>
    public static IPAddress ClientOf(HttpContext http)
    {
        var address = http.Connection.RemoteIpAddress ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        var network = address.GetAddressBytes();
        network.AsSpan(8).Clear();
        return new IPAddress(network);
    }

    /// <summary>Throws <see cref="TooManyRequestsException"/> when the address has made its share of accounts this hour.</summary>
    public void TakeNewAccount(IPAddress client)
    {
        using var lease = accounts.AttemptAcquire(client);
        TooManyRequestsException.ThrowUnless(lease, TooManyAccounts);
    }

    /// <summary>Throws <see cref="TooManyRequestsException"/> when a copy of this size would go beyond the address's share today.</summary>
    public void TakeStoredBytes(IPAddress client, int bytes)
    {
        // A copy larger than a whole day's share takes all of it, rather than never being kept.
        using var lease = storedBytes.AttemptAcquire(client, Math.Min(bytes, limits.StoredBytesADay));
        TooManyRequestsException.ThrowUnless(lease, TooManyBytes);
    }

    public void Dispose()
    {
        accounts.Dispose();
        storedBytes.Dispose();
    }

    private static PartitionedRateLimiter<IPAddress> PerAddress(int permits, TimeSpan window) =>
        PartitionedRateLimiter.Create<IPAddress, IPAddress>(client => RateLimitPartition.GetFixedWindowLimiter(client, _ => Window(permits, window)));

    private static FixedWindowRateLimiterOptions Window(int permits, TimeSpan window) =>
        new() { PermitLimit = permits, Window = window, QueueLimit = 0, AutoReplenishment = true };
}
