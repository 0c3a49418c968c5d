using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Coupons;
using Harborline.Server.Files;
using Harborline.Server.Notices;
using Harborline.Server.Saves;
using Harborline.Server.Storage;

namespace Harborline.Server.Operations;

/// <summary>
/// What the operator can do for and to players. It works on the database itself, beside a running server, and none of it
/// has an address. A player is named by their player id or by the account id that leaderboards show.
/// </summary>
public sealed class OperatorDesk
{
    private readonly Database database;
    private readonly GameRulesSource rules;

    internal OperatorDesk(Database database, GameRulesSource rules) => (this.database, this.rules) = (database, rules);

    /// <summary>Does one piece of work on the data of a server that need not be running.</summary>
    /// <param name="storeFolder">The files that the server serves, whose configuration says what a reward may name.</param>
    public static void Use(string dataFolder, string storeFolder, Action<OperatorDesk> work)
    {
        if (!File.Exists(Path.Combine(dataFolder, Database.FileName)))
            throw new OperatorException($"There is no {Database.FileName} in {dataFolder}.");

        if (!Directory.Exists(storeFolder))
            throw new OperatorException($"No file store at {storeFolder}. Build the game first, or name one with --store.");

        // Rewards are checked before anything is written, so a configuration that cannot be read stops the command.
        var source = new GameRulesSource(new FileStore(storeFolder), problem => throw new OperatorException(problem));
        using var database = Database.Open(dataFolder);
        work(new OperatorDesk(database, source));
    }

    public void Gift(string player, IEnumerable<Reward> rewards, string? message = null, Delivery delivery = Delivery.NextSession) =>
        For(player, (sql, account) =>
        {
            var list = new JsonArray([.. rewards.Select(reward => reward.ToGiftEntry(rules.Current))]);
            if (delivery == Delivery.NextSession)
                Deliveries.QueueGift(sql, account, list, message);
            else
                NoticeBoard.Post(sql, account, [("adminReward", "1"), ("reward", list.ToJsonString()), .. Optional("message", message)]);
        });

    /// <summary>Puts the player's game back to <paramref name="document"/>, or else to their longest-played cloud copy.</summary>
    public void Restore(string player, string? document = null, Delivery delivery = Delivery.NextSession) =>
        For(player, (sql, account) =>
        {
            var save = SaveDocument.Read(document ?? CloudSaves.LongestOf(sql, account) ?? throw new OperatorException($"{player} has no cloud copy."))
                ?? throw new OperatorException("That is not a saved game.");

            // A document of another account would hand its progress over, so a given one must name this account. A stored copy
            // names none, but was found by it. Either goes out without the key to its account: the player's game has its own.
            if (document is not null && (!Guid.TryParse(save.SaveId, out var saveId) || Account.IdOf(sql, saveId) != account.Id))
                throw new OperatorException($"That saved game does not belong to {player}.");

            if (delivery == Delivery.NextSession)
            {
                Deliveries.QueueRestore(sql, account, save.Text);
                return;
            }

            var playerId = player == account.PublicId ? null : player;
            NoticeBoard.Post(sql, account, [("restore", "1"), ("restoreJSON", save.Text), .. Optional("playerId", playerId)]);
        });

    /// <summary>Returns the link that claims the coupon.</summary>
    public string CreateCoupon(Coupon coupon)
    {
        if (string.IsNullOrWhiteSpace(coupon.Code) || coupon.MaxClaims < 1 || coupon.ValidUntil < coupon.ValidFrom)
            throw new OperatorException("Nobody could claim that coupon: check its code, dates and limit.");

        var entries = new JsonArray([.. coupon.Rewards.Select(reward => reward.ToCouponEntry(rules.Current))]);
        return database.RunAsync(sql => CouponBook.TryAdd(sql, coupon, entries)).GetAwaiter().GetResult()
            ? GameLink.To(("coupon", "1"), ("code", coupon.Code))
            : throw new OperatorException($"The coupon {coupon.Code} exists already.");
    }

    public void SetTestGroup(string player, string group, bool assigned) =>
        For(player, (sql, account) => NoticeBoard.Post(sql, account, ("testGroup", "1"), ("group", group), Assign(assigned)));

    public void Alert(string player, string message, string? title = null) =>
        For(player, (sql, account) => NoticeBoard.Post(sql, account, [("alert", message), .. Optional("title", title)]));

    /// <summary>Bars a player from tournaments, or lets them back in. Their scores stay as they are.</summary>
    public void SetBanned(string player, bool banned) =>
        For(player, (sql, account) =>
        {
            sql.Execute($"UPDATE accounts SET banned = {banned} WHERE id = {account.Id}");
            NoticeBoard.Post(sql, account, ("tournamentBan", "1"), Assign(banned));
        });

    /// <summary>How much the server holds: accounts, cloud copies and the bytes of those copies.</summary>
    public (long Accounts, long Copies, long CopyBytes) Count() => database.RunAsync(sql => (
        sql.Number($"SELECT count(*) FROM accounts") ?? 0,
        sql.Number($"SELECT count(*) FROM saves") ?? 0,
        sql.Number($"SELECT coalesce(sum(length(CAST(document AS BLOB))), 0) FROM saves") ?? 0)).GetAwaiter().GetResult();

    private static (string, string) Assign(bool value) => ("assign", value ? "1" : "0");

    private static (string, string)[] Optional(string key, string? value) => string.IsNullOrEmpty(value) ? [] : [(key, value)];

    private void For(string player, Action<Transaction, Account> act) => database
        .RunAsync(sql => act(sql, Account.Named(sql, player) ?? throw new OperatorException($"No player is known as {player}.")))
        .GetAwaiter()
        .GetResult();
}
