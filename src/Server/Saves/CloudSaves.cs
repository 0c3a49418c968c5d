using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Api;

namespace Harborline.Server.Saves;

/// <summary>
/// The latest document of each account and player id. A fresh install uploads an empty game before its player can restore,
/// so no upload ever replaces another id's copy.
/// </summary>
internal static class CloudSaves
{
    public static JsonObject Save(Call call)
    {
        if (call.State is not { } state)
            return Reply.Refuse("The saved game could not be read.");

        call.Sql.Execute($"""
            INSERT OR REPLACE INTO saves (account, player_id, link_hash, time_played, saved_at, document)
            VALUES ({call.Caller.Id}, {call.PlayerId}, {LinkOf(call)}, {state.TimePlayed}, {call.Now}, {state.Text})
            """);
        return [];
    }

    /// <summary>The longest-played copy of the caller's account or of their game-services sign-in.</summary>
    public static JsonObject Find(Call call)
    {
        var document = call.Sql.Text($"""
            SELECT document FROM saves WHERE account = {call.Caller.Id} OR link_hash = {LinkOf(call)}
            ORDER BY time_played DESC, saved_at DESC LIMIT 1
            """);
        return document is null ? [] : new JsonObject { ["saveData"] = document };
    }

    private static byte[]? LinkOf(Call call) => call.Fields["playGamesId"] is { Length: > 0 } id ? Secret.Hash(id) : null;
}
