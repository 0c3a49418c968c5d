namespace Harborline.Server.Storage;

/// <summary>The tables of <c>server.db</c>. Times are seconds since the epoch; credentials are kept as their SHA-256.</summary>
internal static class Schema
{
    // A commit is in the write-ahead log before the call is answered, which is what outlives a killed process.
    public const string SetUp = """
        PRAGMA busy_timeout = 10000;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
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
}
