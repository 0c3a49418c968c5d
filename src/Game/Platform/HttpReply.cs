using System.Text;

namespace Harborline.Game.Platform;

/// <summary>How an HTTP request ended.</summary>
public sealed record HttpReply
{
    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; init; }

    /// <summary>Set when no answer came and for a status of 400 or above.</summary>
    public string? Error { get; init; }

    /// <summary>The bytes as they arrived, still compressed if <see cref="ContentEncoding"/> says so.</summary>
    public byte[] Body { get; init; } = [];

    public string? LastModified { get; init; }
    public string? ContentEncoding { get; init; }

    /// <summary>
    /// How long a server that is refusing for now asked the caller to wait: null when it did not say, zero or less when what it
    /// said is no wait that lies ahead (a past date, or no number or date at all). <see cref="ServerWait"/> makes the wait of it.
    /// </summary>
    public TimeSpan? RetryAfter { get; init; }

    public bool IsSuccess => Error == null;
    public bool IsNetworkError => Status == 0;

    /// <summary>The server is refusing this caller for now, and will take the same request later.</summary>
    public bool IsTooMany => Status == 429;
    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Failure(string error) => new() { Error = error };
}
