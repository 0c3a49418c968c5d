using System.Text.Json.Nodes;
using Harborline.Protocol;
using Harborline.Server.Accounts;
using Harborline.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Harborline.Server.Api;

/// <summary>
/// The first answer to each call that gives or takes something, under the id that the game chose for it. A repeat of the id,
/// whether the game lost the answer or someone sent the request again, is answered the same and changes nothing.
/// </summary>
internal static class AnsweredCalls
{
    /// <summary>
    /// Per account and call. The game names a new call only once the last one on its path was answered, so a call that still waits
    /// for its answer is always among the newest.
    /// </summary>
    private const int KeptPerPath = 32;

    private const int LongestId = 64;

    /// <summary>Null for a call without an id; a malformed one is refused.</summary>
    public static string? IdOf(CallFields fields)
    {
        var id = fields[GameCalls.RequestIdField];
        if (id.Length == 0)
            return null;

        return id.Length <= LongestId && id.All(c => char.IsAsciiLetterOrDigit(c) || c == '-')
            ? id
            : throw new BadHttpRequestException("The request id is malformed.");
    }

    public static JsonObject? Find(Transaction sql, Account caller, string path, string id) =>
        sql.Text($"SELECT reply FROM answered_calls WHERE account = {caller.Id} AND path = {path} AND request_id = {id}") is { } reply
            ? JsonNode.Parse(reply)?.AsObject()
            : null;

    public static void Keep(Transaction sql, Account caller, string path, string id, JsonObject reply)
    {
        sql.Execute($"""
            INSERT INTO answered_calls (account, path, request_id, reply) VALUES ({caller.Id}, {path}, {id}, {reply.ToJsonString()})
            """);
        sql.Execute($"""
            DELETE FROM answered_calls WHERE id IN (
                SELECT id FROM answered_calls WHERE account = {caller.Id} AND path = {path} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerPath})
            """);
    }
}
