using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Storage;

namespace Harborline.Server.Saves;

/// <summary>
/// Takes the credentials out of the documents that a database of an earlier version kept: its cloud copies, and the restores
/// that wait in a session's reply or on the notice board. It also trims each account to the copies that are now kept.
/// </summary>
internal static class StoredCredentials
{
    private const string RestoreParameter = "restoreJSON";
    private const string RestoreMember = "force_restore";

    /// <summary>Where an earlier server kept whole session replies, restores among them, as the answers to repeated starts.</summary>
    private const string SessionStartPath = "/players/session/start";

    public static void Remove(Transaction sql)
    {
        foreach (var (row, document) in sql.Rows($"SELECT rowid, document FROM saves", row => (row.GetInt64(0), row.GetString(1))))
        {
            // Every copy was read as a saved game before it was stored; one that no longer reads could not be restored either.
            if (SaveDocument.Read(document) is not { } save)
            {
                sql.Execute($"DELETE FROM saves WHERE rowid = {row}");
                continue;
            }

            var sealedSaveId = save is { SaveId: { } saveId, SignInKey: { Length: > 0 } key } ? Secret.Seal(saveId, key) : null;
            sql.Execute($"UPDATE saves SET document = {save.Text}, sealed_save_id = {sealedSaveId} WHERE rowid = {row}");
        }

        sql.Execute($"""
            DELETE FROM saves WHERE rowid IN (
                SELECT rowid FROM (
                    SELECT rowid, row_number() OVER (PARTITION BY account ORDER BY saved_at DESC, rowid DESC) AS newness FROM saves)
                WHERE newness > {CloudSaves.CopiesKept})
            """);

        foreach (var (id, reply) in sql.Rows($"SELECT id, reply FROM deliveries WHERE is_restore", row => (row.GetInt64(0), row.GetString(1))))
            sql.Execute($"UPDATE deliveries SET reply = {WithScrubbedRestore(JsonNode.Parse(reply))} WHERE id = {id}");

        var restoreLinks = $"%{RestoreParameter}=%";
        foreach (var (id, url) in sql.Rows($"SELECT id, url FROM notices WHERE url LIKE {restoreLinks}", row => (row.GetInt64(0), row.GetString(1))))
            sql.Execute($"UPDATE notices SET url = {WithScrubbedRestore(url)} WHERE id = {id}");
    }

    /// <summary>
    /// Drops the session replies that an earlier server kept among the answered calls, which nothing reads or trims any more, and
    /// scrubs a restore out of any other kept answer, which the repeats of its call keep being given.
    /// </summary>
    public static void RemoveFromAnsweredCalls(Transaction sql)
    {
        sql.Execute($"DELETE FROM answered_calls WHERE path = {SessionStartPath}");
        var restores = $"%\"{RestoreMember}\"%";
        foreach (var (id, reply) in sql.Rows($"SELECT id, reply FROM answered_calls WHERE reply LIKE {restores}", row => (row.GetInt64(0), row.GetString(1))))
            sql.Execute($"UPDATE answered_calls SET reply = {WithScrubbedRestore(JsonNode.Parse(reply))} WHERE id = {id}");
    }

    /// <summary>A session's reply with the document of its restore scrubbed.</summary>
    private static string WithScrubbedRestore(JsonNode? reply)
    {
        var answer = reply as JsonObject ?? [];
        answer[RestoreMember] = Scrubbed((string?)answer[RestoreMember]);
        return answer.ToJsonString();
    }

    private static string Scrubbed(string? document) => SaveDocument.WithoutCredentials(document ?? "") ?? "";

    /// <summary>The link as the notice board wrote it, with the document in its restore parameter scrubbed.</summary>
    private static string WithScrubbedRestore(string url)
    {
        var query = url.IndexOf('?', StringComparison.Ordinal);
        var parameters = url[(query + 1)..].Split('&').Select(parameter =>
        {
            var equals = parameter.IndexOf('=', StringComparison.Ordinal);
            return equals > 0 && parameter[..equals] == RestoreParameter
                ? $"{RestoreParameter}={Uri.EscapeDataString(Scrubbed(Uri.UnescapeDataString(parameter[(equals + 1)..])))}"
                : parameter;
        });
        return url[..(query + 1)] + string.Join('&', parameters);
    }
}
