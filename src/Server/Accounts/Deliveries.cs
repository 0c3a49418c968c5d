using System.Text.Json.Nodes;
using Harborline.Server.Api;
using Harborline.Server.Storage;

namespace Harborline.Server.Accounts;

/// <summary>
/// The gifts and restores that wait for a player's next session. Each goes out once, with the answer to one session start; a
/// game that lost that answer asks again under the same request id and is given the same item.
/// </summary>
internal static class Deliveries
{
    public static void QueueGift(Transaction sql, Account account, JsonArray rewards, string? message)
    {
        var reply = new JsonObject { ["rewards"] = rewards };
        if (!string.IsNullOrEmpty(message))
            reply["message"] = message;

        Queue(sql, account, isRestore: false, reply);
    }

    /// <summary>Replaces a restore that is still waiting, which would otherwise be followed at once by this one.</summary>
    public static void QueueRestore(Transaction sql, Account account, string document)
    {
        sql.Execute($"DELETE FROM deliveries WHERE account = {account.Id} AND is_restore");
        Queue(sql, account, isRestore: true, new JsonObject { ["force_restore"] = document });
    }

    /// <summary>One item a session, and a restore first: it would wipe out a gift collected before it.</summary>
    public static JsonObject HandOut(Call call)
    {
        var reply = call.Sql.Text($"""
            DELETE FROM deliveries
            WHERE id = (SELECT id FROM deliveries WHERE account = {call.Caller.Id} ORDER BY is_restore DESC, id LIMIT 1)
            RETURNING reply
            """);
        return JsonNode.Parse(reply ?? "null")?.AsObject() ?? [];
    }

    private static void Queue(Transaction sql, Account account, bool isRestore, JsonObject reply) =>
        sql.Execute($"INSERT INTO deliveries (account, is_restore, reply) VALUES ({account.Id}, {isRestore}, {reply.ToJsonString()})");
}
