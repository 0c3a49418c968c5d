using System.Text.Encodings.Web;
using System.Text.Json;

namespace Harborline.Game.Core.Json;

/// <summary>The one JSON dialect of the configuration, the saved game and the server's records. Safe on any thread.</summary>
public static class GameJson
{
    public static JsonSerializerOptions Options { get; } = Sealed(new()
    {
        TypeInfoResolver = new KeyedContractResolver(),
        Converters =
        {
            new FloatingPointConverter<double>(), new FloatingPointConverter<float>(), new ColorConverter(), new Vector2Converter(),
        },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The record that the text describes; null for empty text, and null with a warning for text of the wrong form.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            return Parse<T>(text);
        }
        catch (JsonException error)
        {
            Log.Warning("Invalid json, exception while parsing: " + error.Message);
            return null;
        }
    }

    /// <summary>Like <see cref="Read{T}"/>, for callers that report the failure themselves.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a value in it has the wrong form.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The document is null.");

    // Only options that can no longer change keep what they have learnt about a type.
    private static JsonSerializerOptions Sealed(JsonSerializerOptions options)
    {
        options.MakeReadOnly();
        return options;
    }
}
