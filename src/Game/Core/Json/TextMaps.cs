using System.Text.Json;

namespace Harborline.Game.Core.Json;

/// <summary>Reads JSON objects whose members are all plain values as ordered maps of text. A number counts as its text.</summary>
public static class TextMaps
{
    /// <summary>Null for anything but such an object.</summary>
    public static OrderedDictionary<string, string>? Read(string? json) => MapOf(Parse(json));

    /// <summary>Null for anything but an array of such objects.</summary>
    public static List<OrderedDictionary<string, string>>? ReadList(string? json)
    {
        if (Parse(json) is not { ValueKind: JsonValueKind.Array } array)
            return null;

        var maps = array.EnumerateArray().Select(MapOf).OfType<OrderedDictionary<string, string>>().ToList();
        return maps.Count == array.GetArrayLength() ? maps : null;
    }

    private static JsonElement Parse(string? json)
    {
        try
        {
            return JsonElement.Parse(json ?? "null");
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private static OrderedDictionary<string, string>? MapOf(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            return null;

        OrderedDictionary<string, string> map = [];
        foreach (var member in element.EnumerateObject())
        {
            if (member.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
                return null;
            map[member.Name] = member.Value.ToString();
        }

        return map;
    }
}
