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
        {
            var restore = JsonNode.Parse(reply)?.AsObject() ?? [];
            restore["force_restore"] = Scrubbed((string?)restore["force_restore"]);
            sql.Execute($"UPDATE deliveries SET reply = {restore.ToJsonString()} WHERE id = {id}");
        }

        var restoreLinks = $"%{RestoreParameter}=%";
        foreach (var (id, url) in sql.Rows($"SELECT id, url FROM notices WHERE url LIKE {restoreLinks}", row => (row.GetInt64(0), row.GetString(1))))
            sql.Execute($"UPDATE notices SET url = {WithScrubbedRestore(url)} WHERE id = {id}");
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
