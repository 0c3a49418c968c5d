using System.Globalization;
using System.Text.Json.Nodes;
using System.Threading.RateLimiting;
using Harborline.Server.Api;
using Microsoft.AspNetCore.Http;

namespace Harborline.Server.Limits;

/// <summary>A request beyond one of the <see cref="ClientLimits"/>. Nothing of it was kept.</summary>
internal sealed class TooManyRequestsException(string reason, TimeSpan retryAfter) : Exception(reason)
{
    public TimeSpan RetryAfter { get; } = retryAfter;

    /// <summary>Thrown when <paramref name="lease"/> was refused.</summary>
    public static void ThrowUnless(RateLimitLease lease, string reason)
    {
        if (!lease.IsAcquired)
            throw new TooManyRequestsException(reason, WaitOf(lease));
    }

    public static TimeSpan WaitOf(RateLimitLease lease) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : TimeSpan.FromSeconds(1);

    /// <summary>Answers 429, with the wait in whole seconds and the reason in the shape of the server's other refusals.</summary>
    public static async Task WriteAsync(HttpContext http, string reason, TimeSpan retryAfter)
    {
        http.Response.Clear();
        http.Response.StatusCode = StatusCodes.Status429TooManyRequests;
        var seconds = Math.Max(1, (long)Math.Ceiling(retryAfter.TotalSeconds));
        http.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        await Json.WriteAsync(http.Response, Reply.Refuse($"{reason} Try again in {seconds} s."));
    }

    public Task WriteAsync(HttpContext http) => WriteAsync(http, Message, RetryAfter);
}
