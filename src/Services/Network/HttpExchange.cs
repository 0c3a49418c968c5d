/*
 * Carries out one HTTP request under a deadline and turns the outcome, whether an answer, a
 * timeout or a broken connection, into an HttpReply. RunAsync resolves the address, builds the
 * message, waits for the headers and then reads the body in chunks; Run blocks on the same path.
 * The calls of an instance share one client, which Dispose closes. Nothing is retried here: a
 * server's wait is only parsed, for the caller to act on.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;

namespace Harborline.Services.Network;

/// <summary>Carries out single requests, and turns every way in which one can fail into a reply.</summary>
internal sealed class HttpExchange(string fileStoreUrl) : IDisposable
{
    private const int MaxBodyBytes = 64 << 20;
    private const int ChunkBytes = 16 << 10;

    private readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, Proxy = new ProxyExceptLoopback() })
    {
        // Each call sets its own deadline in RunAsync; the client's default of 100 seconds would
        // cut longer ones short.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static HttpReply TimedOut { get; } = HttpReply.Failure("Request timeout");

    public async Task<HttpReply> RunAsync(HttpCall call, Action<float>? onProgress = null, CancellationToken abort = default)
    {
        if (WebAddress.Resolve(call.Url, fileStoreUrl) is not { } address)
            return HttpReply.Failure("Malformed URL");

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort);
        deadline.CancelAfter(TimeSpan.FromSeconds(call.TimeoutSeconds));
        try
        {
            using var request = ToRequest(call, address);
            // Returning at the headers lets ReadBodyAsync report progress and stop an oversized
            // body, which the client would otherwise buffer whole first. The deadline still covers
            // that reading.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // A status such as 404 sets Error but keeps its headers and body, unlike the failures
            // below.
            return new HttpReply
            {
                Status = status,
                Error = status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null,
                LastModified = RawHeader(response, "Last-Modified"),
                ContentEncoding = RawHeader(response, "Content-Encoding"),
                RetryAfter = RetryAfterOf(response, DateTimeOffset.UtcNow),
                Body = await ReadBodyAsync(response.Content, onProgress, deadline.Token).ConfigureAwait(false),
            };
        }
        catch (OperationCanceledException)
        {
            // Abort and deadline both cancel the linked token, so the caller's own token tells
            // them apart; if both fired, the abort wins.
            return abort.IsCancellationRequested ? HttpReply.Failure("Request aborted") : TimedOut;
        }
        catch (Exception error) when (error is HttpRequestException or IOException or FormatException or ObjectDisposedException)
        {
            // FormatException comes from ToRequest, for instance on a content type that does not
            // parse.
            return HttpReply.Failure(error.Message);
        }
    }

    public HttpReply Run(HttpCall call) => RunAsync(call).GetAwaiter().GetResult();

    public void Dispose() => client.Dispose();

    private static HttpRequestMessage ToRequest(HttpCall call, Uri address)
    {
        var request = new HttpRequestMessage(HttpMethod.Parse(call.Method), address);
        if (call.BearerToken != null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", call.BearerToken);
        if (call.Body != null)
        {
            request.Content = new ByteArrayContent(call.Body);
            request.Content.Headers.ContentType = call.ContentType == null ? null : MediaTypeHeaderValue.Parse(call.ContentType);
        }

        return request;
    }

    /// <summary>
    /// Looks only among the content headers, where .NET files both names asked for, and takes the
    /// text unparsed.
    /// </summary>
    private static string? RawHeader(HttpResponseMessage response, string name) =>
        response.Content.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;

    /// <summary>
    /// The wait that the server named, in seconds or as a date; zero where it named something that is neither, so that the
    /// caller can tell a garbled wait from none.
    /// </summary>
    private static TimeSpan? RetryAfterOf(HttpResponseMessage response, DateTimeOffset now)
    {
        if (!response.Headers.NonValidated.TryGetValues("Retry-After", out var values))
            return null;

        var text = values.ToString().Trim();
        // Only plain digits count: "120" gives two minutes, while "-5" or "1.5" falls through to
        // zero. Numbers too large for a TimeSpan are capped, as FromSeconds would throw.
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
            return seconds < (long)TimeSpan.MaxValue.TotalSeconds ? TimeSpan.FromSeconds(seconds) : TimeSpan.MaxValue;
        if (DateTimeOffset.TryParseExact(text, "r", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date))
            return date > now ? date - now : TimeSpan.Zero;
        return TimeSpan.Zero;
    }

    private static async Task<byte[]> ReadBodyAsync(HttpContent content, Action<float>? onProgress, CancellationToken cancel)
    {
        using var source = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, cancel).ConfigureAwait(false) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            // Checked after each chunk, so exactly 64 MiB passes; RunAsync turns the exception
            // into a failed reply.
            if (body.Length > MaxBodyBytes)
                throw new IOException("The reply is too large.");
            // Without a Content-Length there is no share to report; with one, 16 KiB of 64 KiB
            // reports 0.25.
            if (content.Headers.ContentLength is > 0 and var length)
                onProgress?.Invoke((float)body.Length / length);
        }

        return body.ToArray();
    }

    /// <summary>A proxy named in the environment could not reach the embedded server.</summary>
    private sealed class ProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        /// <summary>
        /// Loopback is tested first, so such addresses go direct whatever the default proxy says.
        /// </summary>
        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
