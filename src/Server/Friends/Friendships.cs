using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Api;
using Harborline.Server.Storage;

namespace Harborline.Server.Friends;

/// <summary>Who is friends with whom. A friendship is always mutual.</summary>
internal static class Friendships
{
    public static JsonObject List(Call call) =>
        new() { ["friends"] = new JsonArray([.. Of(call.Sql, call.Caller).Select(friend => Profile.FriendRecord(call.Sql, friend))]) };

    /// <summary>The ids of an account's friends, oldest friendship first.</summary>
    public static List<long> Of(Transaction sql, Account account) =>
        sql.Rows($"SELECT friend FROM friendships WHERE account = {account.Id} ORDER BY rowid", row => row.GetInt64(0));

    public static void Add(Transaction sql, Account one, Account other) =>
        sql.Execute($"INSERT INTO friendships (account, friend) VALUES ({one.Id}, {other.Id}), ({other.Id}, {one.Id})");
}
