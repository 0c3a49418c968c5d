using System.Text.Json.Nodes;

namespace Harborline.Server.Tests.Support;

/// <summary>Reads members of a reply, and fails the test when one is missing or of another kind.</summary>
public static class ReplyExtensions
{
    public static string Text(this JsonNode? node, string name) => Assert.IsType<string>((string?)node?[name]);

    public static JsonArray List(this JsonNode? node, string name) => Assert.IsType<JsonArray>(node?[name]);
}
