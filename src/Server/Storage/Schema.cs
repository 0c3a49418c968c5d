using System.Runtime.CompilerServices;
using Harborline.Server.Saves;

namespace Harborline.Server.Storage;

/// <summary>
/// The tables of <c>server.db</c>. Times are seconds since the epoch. Credentials that the server only compares are kept as their
/// SHA-256. The one that it hands back, the save id of a cloud copy, is kept only sealed with the sign-in key, which it does not keep.
/// </summary>
internal static class Schema
{
    /// <summary>Makes the tables as they first were; <see cref="Steps"/> bring them up to date.</summary>
    /// <remarks>A commit is on the disk itself before the call is answered, which outlives a power cut as well as a killed process.</remarks>
    public const string SetUp = """
        PRAGMA busy_timeout = 10000;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        BEGIN IMMEDIATE;

        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY,
            save_id_hash BLOB NOT NULL UNIQUE,
            public_id TEXT NOT NULL UNIQUE,
            first_seen INTEGER NOT NULL,
            name TEXT,
            folded_name TEXT UNIQUE,
            invite_code TEXT UNIQUE,
            referred_by INTEGER REFERENCES accounts,
            banned INTEGER NOT NULL DEFAULT 0,
            highest_season INTEGER NOT NULL DEFAULT 1,
            boats INTEGER NOT NULL DEFAULT 0,
            commons INTEGER NOT NULL DEFAULT 0,
            rares INTEGER NOT NULL DEFAULT 0,
            epics INTEGER NOT NULL DEFAULT 0,
            legendaries INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE IF NOT EXISTS player_ids (
            player_id TEXT PRIMARY KEY,
            account INTEGER NOT NULL REFERENCES accounts) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS saves (
            account INTEGER NOT NULL REFERENCES accounts,
            player_id TEXT NOT NULL,
            link_hash BLOB,
            time_played REAL NOT NULL,
            saved_at INTEGER NOT NULL,
            document TEXT NOT NULL,
            PRIMARY KEY (account, player_id));
        CREATE INDEX IF NOT EXISTS saves_by_link ON saves (link_hash) WHERE link_hash IS NOT NULL;

        CREATE TABLE IF NOT EXISTS friendships (
            account INTEGER NOT NULL REFERENCES accounts,
            friend INTEGER NOT NULL REFERENCES accounts,
            PRIMARY KEY (account, friend));

        CREATE TABLE IF NOT EXISTS tokens (
            id INTEGER PRIMARY KEY,
            hash BLOB NOT NULL UNIQUE,
            account INTEGER NOT NULL REFERENCES accounts,
            kind TEXT NOT NULL,
            issued_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_by_account ON tokens (account, kind);

        CREATE TABLE IF NOT EXISTS notices (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account INTEGER NOT NULL REFERENCES accounts,
            url TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS notices_by_account ON notices (account);

        CREATE TABLE IF NOT EXISTS deliveries (
            id INTEGER PRIMARY KEY,
            account INTEGER NOT NULL REFERENCES accounts,
            is_restore INTEGER NOT NULL,
            reply TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS deliveries_by_account ON deliveries (account);

        CREATE TABLE IF NOT EXISTS coupons (
            code TEXT PRIMARY KEY,
            rewards TEXT NOT NULL,
            valid_from INTEGER,
            valid_until INTEGER,
            claims_left INTEGER) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS coupon_claims (
            code TEXT NOT NULL REFERENCES coupons,
            account INTEGER NOT NULL REFERENCES accounts,
            PRIMARY KEY (code, account)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS boards (
            id INTEGER PRIMARY KEY,
            event TEXT NOT NULL,
            tier TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS boards_by_tier ON boards (event, tier);

        CREATE TABLE IF NOT EXISTS scores (
            board INTEGER NOT NULL REFERENCES boards,
            account INTEGER NOT NULL REFERENCES accounts,
            event TEXT NOT NULL,
            score REAL NOT NULL,
            updated_at INTEGER NOT NULL,
            update_order INTEGER NOT NULL,
            PRIMARY KEY (board, account),
            UNIQUE (account, event)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS handed_out (
            delivery INTEGER PRIMARY KEY REFERENCES deliveries ON DELETE CASCADE,
            account INTEGER NOT NULL REFERENCES accounts,
            request_id TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS handed_out_by_account ON handed_out (account, request_id);

        CREATE TABLE IF NOT EXISTS answered_calls (
            id INTEGER PRIMARY KEY,
            account INTEGER NOT NULL REFERENCES accounts,
            path TEXT NOT NULL,
            request_id TEXT NOT NULL,
            reply TEXT NOT NULL,
            UNIQUE (account, path, request_id));

        COMMIT;
        """;

    /// <summary>Freed pages would keep whatever the steps removed, in the database and in its write-ahead log.</summary>
    public const string Compact = """
        VACUUM;
        PRAGMA wal_checkpoint(TRUNCATE);
        """;

    /// <summary>The changes since the first tables, in order. A database counts the steps it has had in its user_version.</summary>
    private static readonly Action<Transaction>[] Steps =
    [
        sql =>
        {
            sql.Execute($"ALTER TABLE saves ADD COLUMN sealed_save_id BLOB");
            StoredCredentials.Remove(sql);
        },
        StoredCredentials.RemoveFromAnsweredCalls,

        // Which machine of the account each item was handed out to.
        sql => sql.Execute($"ALTER TABLE handed_out ADD COLUMN player_id TEXT NOT NULL DEFAULT ''"),
    ];

    /// <summary>Takes the database through the steps it has not had yet, in the caller's transaction. True when there were any.</summary>
    public static bool Migrate(Transaction sql)
    {
        var done = (int)(sql.Number($"PRAGMA user_version") ?? 0);
        for (var step = done; step < Steps.Length; step++)
        {
            Steps[step](sql);

            // A pragma takes no parameters, and the count is this code's own.
            sql.Execute(FormattableStringFactory.Create($"PRAGMA user_version = {step + 1}"));
        }

        return done < Steps.Length;
    }
}
