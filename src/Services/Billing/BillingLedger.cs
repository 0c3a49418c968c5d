/*
 * Records purchases in an SQLite table, opening a new connection for each statement and holding no
 * rows between calls. Add inserts an open row, Outstanding lists the rows that are open or kept,
 * and Close clears the open flag; they share Run, which puts the table's creation ahead of the
 * statement. A row that is not kept drops out of the list once it is closed, while a kept one
 * stays.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Harborline.Services.Billing;

/// <summary>The billing service's own record of what was bought, in a file that a new game or an account restore leaves alone.</summary>
public sealed class BillingLedger(string path, TimeProvider time)
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS purchases(
            number INTEGER PRIMARY KEY, product TEXT NOT NULL, time INTEGER NOT NULL, is_kept INTEGER NOT NULL, is_open INTEGER NOT NULL);
        """;

    private const string Columns = "number, product, time";

    /// <summary>The purchases that are open or owned for good, oldest first.</summary>
    public List<Entry> Outstanding() =>
        File.Exists(path) ? Run($"SELECT {Columns}, is_open FROM purchases WHERE is_open OR is_kept ORDER BY number") : [];

    /// <summary>
    /// RETURNING hands back the inserted row with the number SQLite gave it, so the entry can form
    /// its transaction id at once.
    /// </summary>
    public Entry Add(BillingProduct product) => Run(
        $"INSERT INTO purchases(product, time, is_kept, is_open) VALUES ($product, $time, $kept, 1) RETURNING {Columns}, is_open",
        ("$product", product.Id), ("$time", time.GetUtcNow().ToUnixTimeMilliseconds()),
        ("$kept", product.Kind == ProductKind.NonConsumable))[0];

    public void Close(string transactionId)
    {
        // The transaction id is no column but is built from time and number, so the row is found
        // by comparing the ids of outstanding entries. An unknown or already closed id changes
        // nothing.
        if (Outstanding().Find(entry => entry.TransactionId == transactionId) is { IsOpen: true } open)
            Run("UPDATE purchases SET is_open = 0 WHERE number = $number", ("$number", open.Number));
    }

    private List<Entry> Run(string sql, params ReadOnlySpan<(string Name, object Value)> values)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(Schema + sql, connection);
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value);

        using var rows = command.ExecuteReader();
        List<Entry> entries = [];
        // Values are read by position, so a query that returns rows must select number, product,
        // time and is_open in that order. An UPDATE returns none and gives an empty list.
        while (rows.Read())
            entries.Add(new Entry(rows.GetInt64(0), rows.GetString(1), rows.GetInt64(2), rows.GetBoolean(3)));
        return entries;
    }

    public sealed record Entry(long Number, string ProductId, long PurchaseTime, bool IsOpen)
    {
        /// <summary>The time keeps it apart from the purchases of another ledger, which a cloud save may bring along.</summary>
        public string TransactionId => $"HL.{PurchaseTime}.{Number}";

        public string Receipt
        {
            get
            {
                // The order is embedded as a finished string, so the hash covers exactly the
                // characters that the receipt carries.
                var order = JsonSerializer.Serialize(new { orderId = TransactionId, productId = ProductId, purchaseTime = PurchaseTime });
                var payload = JsonSerializer.Serialize(new { json = order, signature = CryptoHelper.Sha256(order) });
                return JsonSerializer.Serialize(new { Payload = payload });
            }
        }
    }
}
