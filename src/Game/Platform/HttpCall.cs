/*
 * Describes a request as plain data, which the factory methods fill in for the usual cases;
 * sending it is left to others. A bearer token is added to the result with a "with" expression.
 */
using System.Text;

namespace Harborline.Game.Platform;

/// <summary>One HTTP request.</summary>
public sealed record HttpCall(string Method, string Url, int TimeoutSeconds)
{
    public const int DefaultTimeoutSeconds = 30;

    /// <summary>
    /// Stays null for Get and Head; PostJson fills it with the UTF-8 bytes of the text.
    /// </summary>
    public byte[]? Body { get; init; }
    public string? ContentType { get; init; }
    public string? BearerToken { get; init; }

    public static HttpCall Get(string url, int timeoutSeconds = DefaultTimeoutSeconds) => new("GET", url, timeoutSeconds);

    public static HttpCall Head(string url, int timeoutSeconds = DefaultTimeoutSeconds) => new("HEAD", url, timeoutSeconds);

    public static HttpCall PostJson(string url, string json, int timeoutSeconds = DefaultTimeoutSeconds) =>
        new("POST", url, timeoutSeconds) { Body = Encoding.UTF8.GetBytes(json), ContentType = "application/json" };
}
