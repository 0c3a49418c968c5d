using System.Text.Json.Nodes;

namespace Harborline.Server.Api;

/// <summary>The game's own refusals. They travel with status 200, because the game discards the body of any error status.</summary>
internal static class Reply
{
    /// <summary>The game may show <paramref name="reason"/> to the player as it is.</summary>
    public static JsonObject Refuse(string reason) => new() { ["error"] = reason };

    public static bool IsRefusal(JsonObject reply) => reply.ContainsKey("error");
}
