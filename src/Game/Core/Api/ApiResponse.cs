using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Harborline.Game.Core.Api;

/// <summary>The parsed answer to an <see cref="ApiRequest"/>. The server's refusals are successes with an "error" member.</summary>
public sealed class ApiResponse
{
    private const int LoggedBodyLength = 512;

    private readonly JsonElement? data;

    public ApiResponse(ApiRequest? request)
    {
        Request = request;
        RequestTime = request?.RequestDuration ?? 0;
        if (request is not { WasError: false, ResponseBody: { } bytes })
        {
            Error = request == null ? ApiError.Unknown : request.WasError ? ApiError.WwwError : ApiError.Timeout;
            if (request?.Reply is { IsTooMany: true } refusal)
                (IsRefused, RetryAfter) = (true, refusal.RetryAfter);
            return;
        }

        Body = CryptoHelper.GetString(bytes);
        if (Body.StartsWith('{') && ReadObject(Body) is { } reply)
        {
            if (reply.TryGetProperty("data", out var member))
            {
                Body = TextOf(member);
                data = ReadObject(Body);
            }

            if (reply.TryGetProperty("time", out var time) &&
                double.TryParse(TextOf(time), CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds))
            {
                ResponseServerTime = seconds;
            }
        }

        Error = Success ? ApiError.None : ApiError.InvalidResponse;
    }

    public ApiRequest? Request { get; }

    /// <summary>Real seconds from sending until this answer.</summary>
    public double RequestTime { get; }

    public bool Success => data != null;

    /// <summary>
    /// Whether the server turned the caller away for longer than a request waits by itself, as it does a day's cloud saves beyond
    /// the address's share. Nothing was carried out, so the same call may go again once the wait is over.
    /// </summary>
    public bool IsRefused { get; }

    /// <summary>The wait that a refusal named, as <see cref="HttpReply.RetryAfter"/> gives it; <see cref="ServerWait"/> makes the wait of it.</summary>
    public TimeSpan? RetryAfter { get; }

    public ApiError Error { get; }

    /// <summary>The text of the reply's "data", or else of the whole reply; null when the transfer failed.</summary>
    public string? Body { get; }

    /// <summary>The server's clock in seconds since the epoch; 0 when the reply did not tell.</summary>
    public double ResponseServerTime { get; }

    public bool ContainsKey(string key) => data?.TryGetProperty(key, out _) == true;

    /// <summary>A member of the data as text: the content of a string, the JSON of anything else.</summary>
    [return: NotNullIfNotNull(nameof(defaultVal))]
    public string? Get(string key, string? defaultVal = null) =>
        data is { } members && members.TryGetProperty(key, out var value) ? TextOf(value) ?? defaultVal : defaultVal;

    public override string ToString()
    {
        var body = string.IsNullOrEmpty(Body) ? "(none)" : SecretMask.Apply(Body);
        return $"[ApiResponse success={Success} error={Error} body='{body[..Math.Min(body.Length, LoggedBodyLength)]}']";
    }

    private static string? TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => value.GetString(),
        _ => value.GetRawText(),
    };

    private static JsonElement? ReadObject(string? text)
    {
        try
        {
            return JsonElement.Parse(text ?? "null") is { ValueKind: JsonValueKind.Object } value ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
