using Harborline.Server.Storage;

namespace Harborline.Server.Accounts;

/// <summary>A player as the server knows them: whoever holds the save id that the account was first seen with.</summary>
/// <param name="PublicId">What other players and the notice node know the account by.</param>
internal sealed record Account(long Id, string PublicId, long FirstSeen, string? ChosenName, bool IsBanned)
{
    public string Name => Nicknames.Shown(Id, ChosenName);

    /// <summary>Finds the caller's account, or creates it: there is no separate sign-up that could be left half done.</summary>
    /// <param name="creating">Asked before an account is made; it throws to refuse.</param>
    public static Account Identify(Transaction sql, Guid saveId, string playerId, long now, Action? creating = null)
    {
        var id = IdOf(sql, saveId);
        if (id is null)
            creating?.Invoke();

        id ??= sql.Number($"""
            INSERT INTO accounts (save_id_hash, public_id, first_seen) VALUES ({Hash(saveId)}, {Secret.NewId()}, {now}) RETURNING id
            """);

        // The first account to use a player id keeps it, so nobody can redirect the operator by sending someone else's.
        if (playerId.Length > 0)
            sql.Execute($"INSERT OR IGNORE INTO player_ids (player_id, account) VALUES ({playerId}, {id})");

        return Find(sql, id) ?? throw new InvalidOperationException("A new account could not be read back.");
    }

    public static long? IdOf(Transaction sql, Guid saveId) => sql.Number($"SELECT id FROM accounts WHERE save_id_hash = {Hash(saveId)}");

    /// <summary>The operator's look-up, by public id or else by player id.</summary>
    public static Account? Named(Transaction sql, string player) => Find(
        sql,
        sql.Number($"SELECT id FROM accounts WHERE public_id = {player}")
            ?? sql.Number($"SELECT account FROM player_ids WHERE player_id = {player}"));

    public static Account? Find(Transaction sql, long? id) => sql.Rows(
        $"SELECT id, public_id, first_seen, name, banned FROM accounts WHERE id = {id}",
        row => new Account(row.GetInt64(0), row.GetString(1), row.GetInt64(2), row[3] as string, row.GetBoolean(4))).SingleOrDefault();

    private static byte[] Hash(Guid saveId) => Secret.Hash(saveId.ToString("D"));
}
