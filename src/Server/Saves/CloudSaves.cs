using System.Text;
using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Api;
using Harborline.Server.Storage;

namespace Harborline.Server.Saves;

/// <summary>
/// The latest document of each account and player id. A fresh install uploads an empty game before its player can restore,
/// so no upload ever replaces another id's copy. Documents are kept without their credentials: a copy found by the account
/// gets the caller's own save id back, and one found by a sign-in gets the save id that was sealed with that sign-in's key.
/// </summary>
internal static class CloudSaves
{
    /// <summary>A restore gives the game a new player id, so an account gathers copies; anyone can send any player id, too.</summary>
    public const int CopiesKept = 3;

    public static JsonObject Save(Call call)
    {
        if (call.State is not { } state)
            return Reply.Refuse("The saved game could not be read.");

        call.Quota.TakeStoredBytes(Encoding.UTF8.GetByteCount(state.Text));
        var key = SignInKeyOf(call);
        call.Sql.Execute($"""
            INSERT OR REPLACE INTO saves (account, player_id, link_hash, sealed_save_id, time_played, saved_at, document)
            VALUES ({call.Caller.Id}, {call.PlayerId}, {HashOf(key)}, {SealedSaveId(call, key)}, {state.TimePlayed}, {call.Now}, {state.Text})
            """);
        call.Sql.Execute($"""
            DELETE FROM saves WHERE account = {call.Caller.Id} AND rowid NOT IN (
                SELECT rowid FROM saves WHERE account = {call.Caller.Id} ORDER BY saved_at DESC, rowid DESC LIMIT {CopiesKept})
            """);
        return [];
    }

    /// <summary>The longest-played copy of the caller's account or of their game-services sign-in.</summary>
    public static JsonObject Find(Call call)
    {
        var key = SignInKeyOf(call);
        var link = HashOf(key);
        var found = call.Sql.Rows(
            $"""
            SELECT document, account, link_hash, sealed_save_id FROM saves WHERE account = {call.Caller.Id} OR link_hash = {link}
            ORDER BY time_played DESC, saved_at DESC LIMIT 1
            """,
            row => new StoredCopy(row.GetString(0), row.GetInt64(1), row[2] as byte[], row[3] as byte[])).SingleOrDefault();
        if (found is null)
            return [];

        // What this call does not prove stays out; the game then keeps its own.
        var saveId = found.Account == call.Caller.Id ? call.Fields["saveId"] : key is null ? null : Secret.Unseal(found.SealedSaveId, key);
        var signInKey = link is not null && found.Link is not null && link.AsSpan().SequenceEqual(found.Link) ? key : null;
        return new JsonObject { ["saveData"] = SaveDocument.WithCredentials(found.Document, saveId, signInKey) };
    }

    /// <summary>The longest-played copy of an account, as stored: without its credentials.</summary>
    public static string? LongestOf(Transaction sql, Account account) =>
        sql.Text($"SELECT document FROM saves WHERE account = {account.Id} ORDER BY time_played DESC, saved_at DESC LIMIT 1");

    private static string? SignInKeyOf(Call call) => call.Fields["playGamesId"] is { Length: > 0 } key ? key : null;

    private static byte[]? HashOf(string? key) => key is null ? null : Secret.Hash(key);

    private static byte[]? SealedSaveId(Call call, string? key) => key is null ? null : Secret.Seal(call.Fields["saveId"], key);

    private sealed record StoredCopy(string Document, long Account, byte[]? Link, byte[]? SealedSaveId);
}
