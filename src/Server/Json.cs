using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Harborline.Server;

/// <summary>JSON on the wire, and a forgiving way through documents whose shape nobody vouches for.</summary>
internal static class Json
{
    public static JsonDocumentOptions Strict => new() { MaxDepth = 32, AllowDuplicateProperties = false };

    /// <summary>Bad syntax fails the parse; a value of the wrong kind or half a surrogate pair fails only when it is read.</summary>
    public static bool IsMalformed(Exception failure) => failure is JsonException or InvalidOperationException;

    public static async Task<T> ReadAsync<T>(HttpRequest request, Func<JsonElement, T> read)
    {
        try
        {
            using var body = await JsonDocument.ParseAsync(request.Body, Strict, request.HttpContext.RequestAborted);
            return read(body.RootElement);
        }
        catch (Exception failure) when (IsMalformed(failure))
        {
            throw new BadHttpRequestException("The body is malformed.");
        }
    }

    public static async Task WriteAsync(HttpResponse response, JsonNode body)
    {
        response.ContentType = "application/json";
        using (var writer = new Utf8JsonWriter(response.BodyWriter))
            body.WriteTo(writer);

        await response.CompleteAsync();
    }

    extension(JsonElement element)
    {
        public bool IsPresent => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

        public string? Text => element.ValueKind == JsonValueKind.String ? element.GetString() : null;

        /// <summary>0 for anything but a finite number.</summary>
        public double Number =>
            element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var number) && double.IsFinite(number) ? number : 0;

        public IEnumerable<JsonElement> Items => element.ValueKind == JsonValueKind.Array ? element.EnumerateArray() : [];

        public IEnumerable<JsonProperty> Members => element.ValueKind == JsonValueKind.Object ? element.EnumerateObject() : [];

        /// <summary>An undefined element when there is no such member.</summary>
        public JsonElement Member(string name) =>
            element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? member : default;
    }
}
