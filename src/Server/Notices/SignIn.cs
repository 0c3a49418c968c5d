using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Api;
using Harborline.Server.Storage;

namespace Harborline.Server.Notices;

/// <summary>The way to an account's notices: the login gives a one-use token, which buys an id token that opens nothing else.</summary>
internal static class SignIn
{
    private const string OneUse = "one-use";
    private const string Id = "id";
    private const long OneUseSeconds = TimeSpan.SecondsPerHour;

    /// <summary>Every start signs in anew; a few stay valid because one account may be open on several machines.</summary>
    private const int TokensKept = 8;

    public static JsonObject Login(Call call) => new() { ["token"] = Issue(call.Sql, call.Caller, OneUse, call.Now) };

    /// <summary>Null when the token is unknown, spent or stale.</summary>
    public static JsonObject? Exchange(Transaction sql, string token, long now)
    {
        var id = sql.Number($"""
            DELETE FROM tokens WHERE hash = {Secret.Hash(token)} AND kind = {OneUse} AND issued_at >= {now - OneUseSeconds}
            RETURNING account
            """);
        return Account.Find(sql, id) is { } account
            ? new JsonObject { ["userId"] = account.PublicId, ["idToken"] = Issue(sql, account, Id, now) }
            : null;
    }

    /// <summary>The account of <paramref name="userId"/>, provided that the id token is that account's.</summary>
    public static long? Verify(Transaction sql, string userId, string idToken) => sql.Number($"""
        SELECT account FROM tokens JOIN accounts ON accounts.id = account
        WHERE hash = {Secret.Hash(idToken)} AND kind = {Id} AND public_id = {userId}
        """);

    private static string Issue(Transaction sql, Account account, string kind, long now)
    {
        var token = Secret.NewToken();
        sql.Execute($"INSERT INTO tokens (hash, account, kind, issued_at) VALUES ({Secret.Hash(token)}, {account.Id}, {kind}, {now})");
        sql.Execute($"""
            DELETE FROM tokens
            WHERE id IN (SELECT id FROM tokens WHERE account = {account.Id} AND kind = {kind} ORDER BY id DESC LIMIT -1 OFFSET {TokensKept})
            """);
        return token;
    }
}
