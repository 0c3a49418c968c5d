/*
 * Reads and writes floating-point values for GameJson, so that a whole number still looks like a
 * fraction in the text: 3 becomes 3.0, while 1E+16 stays as it is.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harborline.Game.Core.Json;

/// <summary>Writes the shortest exact text, always with a fraction or an exponent; NaN and infinity as strings.</summary>
internal sealed class FloatingPointConverter<T> : JsonConverter<T> where T : struct, IBinaryFloatingPointIeee754<T>
{
    private const int LongestNumber = 32;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A float is parsed directly as one, since going through double could round twice.
        if (reader.TokenType != JsonTokenType.String)
            return typeof(T) == typeof(float) ? T.CreateTruncating(reader.GetSingle()) : T.CreateTruncating(reader.GetDouble());

        return reader.GetString() switch
        {
            "NaN" => T.NaN,
            "Infinity" => T.PositiveInfinity,
            "-Infinity" => T.NegativeInfinity,
            _ => throw new JsonException(),
        };
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // The longest double, such as -1.7976931348623157E+308, takes 24 bytes, which leaves room
        // for the two appended below.
        Span<byte> text = stackalloc byte[LongestNumber];
        value.TryFormat(text, out int length, default, CultureInfo.InvariantCulture);
        // JSON has no number for NaN or infinity, so the invariant names go out as strings, the
        // same three that Read accepts.
        if (!T.IsFinite(value))
        {
            writer.WriteStringValue(text[..length]);
            return;
        }

        if (!text[..length].ContainsAny((byte)'.', (byte)'E'))
        {
            text[length++] = (byte)'.';
            text[length++] = (byte)'0';
        }

        writer.WriteRawValue(text[..length], skipInputValidation: true);
    }
}
