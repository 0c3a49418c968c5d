/*
 * Turns a request body into named text fields: the envelope's data string is checked against its
 * signature, and only then parsed as a JSON object of its own.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Harborline.Server.Api;

/// <summary>The text fields of a call whose envelope and signature were in order.</summary>
internal sealed class CallFields
{
    private const int MaxFields = 32;
    private const int MaxFieldLength = 1024;

    private readonly Dictionary<string, string> values = [];

    /// <summary>A field's text; empty when it was not sent.</summary>
    public string this[string name] => values.GetValueOrDefault(name, "");

    public static Task<CallFields> ReadAsync(HttpRequest request, string salt) => Json.ReadAsync(request, envelope =>
    {
        // The signature covers this string exactly as sent, so it is compared before parsing; text
        // written out again from parsed fields could differ and fail.
        var data = envelope.Member("data").Text;
        if (data is null || !RequestSignature.Matches(salt, data, envelope.Member("signature").Text))
            throw new BadHttpRequestException("The signature does not match.", StatusCodes.Status403Forbidden);

        return Parse(data);
    });

    private static CallFields Parse(string data)
    {
        using var document = JsonDocument.Parse(data, Json.Strict);
        var fields = new CallFields();
        foreach (var field in document.RootElement.EnumerateObject())
        {
            var text = field.Value.Text;
            // The count is tested before the field is stored, so a 32nd is taken and a 33rd
            // refused. Only "state" may exceed 1024 characters.
            if (text is null || (text.Length > MaxFieldLength && field.Name != "state") || fields.values.Count == MaxFields)
                throw new BadHttpRequestException("The fields are malformed.");

            fields.values[field.Name] = text;
        }

        return fields;
    }
}
