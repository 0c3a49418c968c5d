using System.Globalization;
using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Storage;

namespace Harborline.Server.Notices;

/// <summary>The links that wait for each account's running game. Only the server writes here, so the game trusts them.</summary>
internal static class NoticeBoard
{
    /// <summary>One action to a link. The game merges equal links, hence the extra parameter.</summary>
    public static void Post(Transaction sql, Account account, params IEnumerable<(string Key, string Value)> action) =>
        sql.Execute($"INSERT INTO notices (account, url) VALUES ({account.Id}, {GameLink.To(action.Append(("notice", Secret.NewId())))})");

    /// <summary>The waiting links, oldest first, under keys that only ever grow.</summary>
    public static JsonObject Read(Transaction sql, long account) => new(sql.Rows(
        $"SELECT id, url FROM notices WHERE account = {account} ORDER BY id",
        row => KeyValuePair.Create<string, JsonNode?>(row.GetInt64(0).ToString(CultureInfo.InvariantCulture), row.GetString(1))));

    /// <summary>Removes what was read and spares what has arrived since.</summary>
    public static void ClearThrough(Transaction sql, long account, long lastKey) =>
        sql.Execute($"DELETE FROM notices WHERE account = {account} AND id <= {lastKey}");
}
