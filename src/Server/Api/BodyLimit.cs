using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Harborline.Server.Api;

/// <summary>
/// Holds every body to <see cref="GameServer.MaxBodyBytes"/> of what it carries, however it is framed. Kestrel's own limit counts a
/// chunked body's framing with it, so on its own it would refuse a chunked save short of the bound, and the more so the smaller the
/// chunks. A body of announced length is left to Kestrel, which refuses it before reading a byte; one of unknown length is counted here.
/// </summary>
internal static class BodyLimit
{
    /// <summary>One-byte chunks take six bytes of framing and data for each byte carried; the rest is room for the last chunk and trailers.</summary>
    private const long FramedBytes = GameServer.MaxBodyBytes * 6L + 64 * 1024;

    private static readonly string TooLarge = $"Request body too large. The most a body may carry is {GameServer.MaxBodyBytes} bytes.";

    public static void Apply(HttpContext http)
    {
        if (http.Request.ContentLength is not null || http.Features.Get<IHttpMaxRequestBodySizeFeature>() is not { IsReadOnly: false } limit)
            return;

        // Kestrel's limit now only stops a body that is framing without end.
        limit.MaxRequestBodySize = FramedBytes;
        http.Request.Body = new CountedBody(http.Request.Body);
    }

    /// <summary>Refuses to read past the bound, as Kestrel would for a body of announced length.</summary>
    private sealed class CountedBody(Stream inner) : Stream
    {
        private long read;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => read; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer) => Count(inner.Read(buffer));

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            Count(await inner.ReadAsync(buffer, cancellationToken));

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        private int Count(int bytes)
        {
            read += bytes;
            return read > GameServer.MaxBodyBytes
                ? throw new BadHttpRequestException(TooLarge, StatusCodes.Status413PayloadTooLarge)
                : bytes;
        }
    }
}
