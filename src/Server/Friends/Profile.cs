/*
 * Keeps a player's progress in columns of the accounts table and reads it back as the record that
 * friends receive. GameApi stores the caller's profile before the call is answered, so
 * FriendRecord works from columns alone and needs no saved document.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Storage;

namespace Harborline.Server.Friends;

/// <summary>What friends see of a player's progress, taken from the last document that the player sent.</summary>
internal sealed record Profile(int HighestSeason, int Boats, int Commons, int Rares, int Epics, int Legendaries)
{
    /// <summary>
    /// The reader goes by position, so the column list and the indexes must change together. Single
    /// throws unless the id has exactly one row. The season and boat counts are sent as text but
    /// the card counts as numbers.
    /// </summary>
    public static JsonObject FriendRecord(Transaction sql, long account) => sql.Rows(
        $"SELECT public_id, name, highest_season, boats, commons, rares, epics, legendaries FROM accounts WHERE id = {account}",
        row => new JsonObject
        {
            ["i"] = row.GetString(0),
            ["n"] = Nicknames.Shown(account, row[1] as string),
            ["p"] = "",
            ["hl"] = row.GetInt32(2).ToString(CultureInfo.InvariantCulture),
            ["b"] = row.GetInt32(3).ToString(CultureInfo.InvariantCulture),
            ["c"] = new JsonObject
            {
                ["cc"] = row.GetInt32(4),
                ["rc"] = row.GetInt32(5),
                ["ec"] = row.GetInt32(6),
                ["lc"] = row.GetInt32(7),
            },
        }).Single();

    /// <summary>
    /// Overwrites all six values without comparing, so a document with lower progress lowers what
    /// friends see.
    /// </summary>
    public void Store(Transaction sql, Account account) => sql.Execute($"""
        UPDATE accounts SET highest_season = {HighestSeason}, boats = {Boats},
            commons = {Commons}, rares = {Rares}, epics = {Epics}, legendaries = {Legendaries}
        WHERE id = {account.Id}
        """);
}
