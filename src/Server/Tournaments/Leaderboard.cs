using System.Globalization;
using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Api;
using Harborline.Server.Storage;

namespace Harborline.Server.Tournaments;

/// <summary>One group of rivals in an event and tier. It is small and fills in joining order, so no read grows with the server.</summary>
internal sealed class Leaderboard(Transaction sql, long id)
{
    private const int Capacity = 100;
    private const int TopRows = 3;
    private const int SurroundingRows = 5;

    public string GroupId => id.ToString(CultureInfo.InvariantCulture);

    public static Leaderboard? Of(Transaction sql, Account account, string eventId) =>
        sql.Number($"SELECT board FROM scores WHERE account = {account.Id} AND event = {eventId}") is { } id ? new(sql, id) : null;

    /// <summary>Gives the account a row in the tier's newest group, or in a new one when that is full.</summary>
    public static Leaderboard Seat(Transaction sql, Account account, string eventId, string tier, long now)
    {
        var newest = sql.Number($"SELECT max(id) FROM boards WHERE event = {eventId} AND tier = {tier}");
        if (newest is not { } id || sql.Number($"SELECT count(*) FROM scores WHERE board = {id}") >= Capacity)
            id = sql.Rows($"INSERT INTO boards (event, tier) VALUES ({eventId}, {tier}) RETURNING id", row => row.GetInt64(0)).Single();

        var board = new Leaderboard(sql, id);
        sql.Execute($"""
            INSERT INTO scores (board, account, event, score, updated_at, update_order)
            VALUES ({id}, {account.Id}, {eventId}, 0, {now}, {board.NextUpdate()})
            """);
        return board;
    }

    /// <summary>False, and nothing changes, when the total would be beyond <paramref name="ceiling"/> or not a finite number.</summary>
    public bool TryAdd(Account account, double points, double ceiling, long now)
    {
        var total = points
            + sql.Rows($"SELECT score FROM scores WHERE board = {id} AND account = {account.Id}", row => row.GetDouble(0)).Single();
        if (!double.IsFinite(total) || total > ceiling)
            return false;

        sql.Execute($"""
            UPDATE scores SET score = {total}, updated_at = {now}, update_order = {NextUpdate()}
            WHERE board = {id} AND account = {account.Id}
            """);
        return true;
    }

    /// <summary>The leaders and the caller's neighbours, as the caller is to see them.</summary>
    public JsonObject Snapshot(Call call)
    {
        var ranking = sql.Rows(
            $"SELECT account, score, updated_at FROM scores WHERE board = {id} ORDER BY score DESC, update_order",
            row => (Account: row.GetInt64(0), Score: row.GetDouble(1), UpdatedAt: row.GetInt64(2)));
        var own = ranking.FindIndex(row => row.Account == call.Caller.Id);
        var firstNeighbour = Math.Clamp(own - (SurroundingRows / 2), 0, Math.Max(0, ranking.Count - SurroundingRows));
        return new JsonObject
        {
            ["ts"] = call.Now,
            ["top"] = Rows(0, TopRows),
            ["surrounding"] = Rows(firstNeighbour, SurroundingRows),
            ["playerRank"] = own + 1,
            ["playerScore"] = Format(ranking[own].Score),
        };

        JsonArray Rows(int first, int count) => new([.. Enumerable.Range(first, Math.Min(count, ranking.Count - first)).Select(Row)]);

        JsonObject Row(int index)
        {
            var player = Account.Find(sql, ranking[index].Account);
            return new JsonObject
            {
                // The game finds its own row by its player id, which a restore changes.
                ["playerId"] = index == own ? call.PlayerId : player?.PublicId,
                ["name"] = player?.Name,
                ["score"] = Format(ranking[index].Score),
                ["rank"] = index + 1,
                ["updatedTs"] = ranking[index].UpdatedAt,
            };
        }
    }

    private static string Format(double score) => score.ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>Ties go to the earlier update, and the clock is too coarse to tell which that was.</summary>
    private long NextUpdate() => sql.Number($"SELECT max(update_order) + 1 FROM scores WHERE board = {id}") ?? 0;
}
