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
    /// <summary>
    /// Per account: items handed out to other machines of the account that have not asked again since. One whose answer was lost
    /// gets it again on its repeat, unless this many items queued after it have been handed out meanwhile.
    /// </summary>
    private const int KeptHandedOut = 8;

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

    /// <summary>
    /// One item a session, and a restore first: it would wipe out a gift collected before it. An item handed out under a request
    /// id stays until the same game asks under another, which it does only once it has kept the answer. Two machines that play
    /// one account each ask under ids of their own, so one that asks does not take away what the other was handed and has not
    /// received yet. The player id tells them apart; sent by anyone, it only chooses which of the account's own handed-out items
    /// are let go.
    /// </summary>
    public static JsonObject HandOut(Call call)
    {
        var account = call.Caller.Id;
        if (call.RequestId is not { } requestId)
            return Parse(call.Sql.Text($"DELETE FROM deliveries WHERE id = {Next(call.Sql, account)} RETURNING reply"));

        var repeated = call.Sql.Text($"""
            SELECT reply FROM deliveries JOIN handed_out ON delivery = deliveries.id
            WHERE handed_out.account = {account} AND request_id = {requestId}
            """);
        if (repeated is not null)
            return Parse(repeated);

        call.Sql.Execute($"""
            DELETE FROM deliveries WHERE id IN (SELECT delivery FROM handed_out WHERE account = {account} AND player_id = {call.PlayerId})
            """);
        if (Next(call.Sql, account) is not { } next)
            return [];

        call.Sql.Execute($"""
            INSERT INTO handed_out (delivery, account, request_id, player_id) VALUES ({next}, {account}, {requestId}, {call.PlayerId})
            """);
        call.Sql.Execute($"""
            DELETE FROM deliveries WHERE id IN (
                SELECT delivery FROM handed_out WHERE account = {account} ORDER BY delivery DESC LIMIT -1 OFFSET {KeptHandedOut})
            """);
        return Parse(call.Sql.Text($"SELECT reply FROM deliveries WHERE id = {next}"));
    }

    private static long? Next(Transaction sql, long account) => sql.Number($"""
        SELECT id FROM deliveries WHERE account = {account} AND id NOT IN (SELECT delivery FROM handed_out)
        ORDER BY is_restore DESC, id LIMIT 1
        """);

    private static JsonObject Parse(string? reply) => JsonNode.Parse(reply ?? "null")?.AsObject() ?? [];

    private static void Queue(Transaction sql, Account account, bool isRestore, JsonObject reply) =>
        sql.Execute($"INSERT INTO deliveries (account, is_restore, reply) VALUES ({account.Id}, {isRestore}, {reply.ToJsonString()})");
}
