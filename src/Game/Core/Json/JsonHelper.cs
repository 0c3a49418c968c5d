namespace Harborline.Game.Core.Json;

/// <summary>JSON for callers that hold a value of any type, such as a part of a server's answer.</summary>
public static class JsonHelper
{
    public static string Serialize(object? value) => GameJson.Write(value);

    /// <summary>The value that the text describes, or null when it cannot be read.</summary>
    public static T? Deserialize<T>(string? json) where T : class => GameJson.Read<T>(json);
}
