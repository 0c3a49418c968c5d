/*
 * Turns a point into a two-element float array and back, passing the options on so that the float
 * converter of GameJson also formats the coordinates: (1, 2.5) becomes [1.0,2.5].
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harborline.Game.Core.Json;

/// <summary>Points as [x, y].</summary>
internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    /// <summary>
    /// Null or any other number of elements fails the pattern and throws.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
            ? new Vector2(x, y)
            : throw new JsonException("A point is written as [x, y].");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
}
