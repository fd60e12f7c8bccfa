using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Lanternfall.Services;

/// <summary>
/// The embedded cloud's storage, and so the player's real save. It is for one thread at a time. Whatever is wrong with
/// the file surfaces as an exception and leaves the file as it is.
/// </summary>
public sealed class CloudDatabase(DataFolder data, bool durable = true) : IDisposable
{
    public const string FileName = "cloud.db";

    private const string Version = "1";
    private const string Schema = $"""
        BEGIN;
        CREATE TABLE records (open_id TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (open_id, key));
        CREATE TABLE tokens (open_id TEXT NOT NULL, kind TEXT NOT NULL, hash TEXT NOT NULL, PRIMARY KEY (open_id, kind));
        CREATE TABLE orders (
            order_id TEXT PRIMARY KEY, open_id TEXT NOT NULL, shop_id TEXT NOT NULL, cost REAL NOT NULL, status INTEGER NOT NULL);
        PRAGMA user_version = {Version};
        COMMIT;
        """;

    private readonly string path = data.PathOf(FileName);
    private SqliteConnection? connection;

    private SqliteConnection Connection => connection ??= OpenChecked();

    /// <summary>Replaces the player's earlier token of that kind. Only its hash is kept.</summary>
    public string IssueToken(string openId, TokenKind kind)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        Execute("INSERT OR REPLACE INTO tokens VALUES ($1, $2, $3)", openId, kind.ToString(), Hash(token));
        return token;
    }

    public string? OwnerOf(string token, TokenKind kind) =>
        Query("SELECT open_id FROM tokens WHERE kind = $1 AND hash = $2", kind.ToString(), Hash(token)).FirstOrDefault()?[0];

    /// <summary>The player who logged in last, if any ever did.</summary>
    public string? LastPlayer() => Query("SELECT open_id FROM tokens ORDER BY rowid DESC LIMIT 1").FirstOrDefault()?[0];

    public Dictionary<string, string> ReadRecords(string openId) =>
        Query("SELECT key, value FROM records WHERE open_id = $1 ORDER BY key", openId)
            .ToDictionary(row => row[0], row => row[1]);

    /// <summary>Stores all of the records or none. Other keys stay as they are.</summary>
    public void MergeRecords(string openId, IEnumerable<KeyValuePair<string, string>> records)
    {
        using var transaction = Connection.BeginTransaction();
        foreach (var (key, value) in records) Execute("INSERT OR REPLACE INTO records VALUES ($1, $2, $3)", openId, key, value);
        transaction.Commit();
    }

    public string CreateOrder(string openId, string shopId, double cost)
    {
        var orderId = RandomNumberGenerator.GetHexString(24, lowercase: true);
        Execute("INSERT INTO orders VALUES ($1, $2, $3, $4, $5)", orderId, openId, shopId, cost, PayStatus.NoPay);
        return orderId;
    }

    /// <returns>False when there is no such unpaid order.</returns>
    public bool MarkPaid(string orderId) =>
        Execute("UPDATE orders SET status = $1 WHERE order_id = $2 AND status = $3", PayStatus.Success, orderId,
            PayStatus.NoPay) > 0;

    /// <returns>False when the player has not paid such an order. Confirming twice is harmless.</returns>
    public bool Confirm(string openId, string orderId) => Execute(
        "UPDATE orders SET status = $1 WHERE open_id = $2 AND order_id = $3 AND status IN ($1, $4)",
        PayStatus.Confirm, openId, orderId, PayStatus.Success) > 0;

    /// <summary>The orders that are paid but not confirmed, oldest first.</summary>
    public List<(string OrderId, string ShopId)> PaidOrders(string openId) =>
        Query("SELECT order_id, shop_id FROM orders WHERE open_id = $1 AND status = $2 ORDER BY rowid", openId, PayStatus.Success)
            .ConvertAll(row => (row[0], row[1]));

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private static SqliteCommand Command(SqliteConnection database, string sql, params object[] values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }

    private static string? Scalar(SqliteConnection database, string sql)
    {
        using var command = Command(database, sql);
        return command.ExecuteScalar()?.ToString();
    }

    private int Execute(string sql, params object[] values)
    {
        using var command = Command(Connection, sql, values);
        return command.ExecuteNonQuery();
    }

    private List<string[]> Query(string sql, params object[] values)
    {
        using var command = Command(Connection, sql, values);
        using var reader = command.ExecuteReader();
        List<string[]> rows = [];
        while (reader.Read()) rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        return rows;
    }

    private SqliteConnection OpenChecked()
    {
        if (!Path.Exists(path)) Create();
        return Open(path, SqliteOpenMode.ReadWrite, database =>
        {
            if (Scalar(database, "PRAGMA user_version") != Version || Scalar(database, "PRAGMA quick_check") != "ok")
                throw new InvalidDataException($"{path} is damaged, or belongs to another version of the game.");
        });
    }

    // The file gets its name only once it is whole. So an empty file of that name is damage, and never a new player.
    private void Create()
    {
        var draft = FileName + ".new";
        Directory.CreateDirectory(data.Root);
        data.Delete(draft);
        Open(data.PathOf(draft), SqliteOpenMode.ReadWriteCreate, database => Scalar(database, Schema)).Dispose();
        data.Replace(draft, FileName);
    }

    private SqliteConnection Open(string file, SqliteOpenMode mode, Action<SqliteConnection> prepare)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 5 };
        var database = new SqliteConnection(address.ToString());
        try
        {
            database.Open();
            Scalar(database, durable ? "PRAGMA synchronous = EXTRA" : "PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY");
            prepare(database);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }
}

public enum TokenKind
{
    /// <summary>Signs the calls that read and write a player's data.</summary>
    Signing,

    /// <summary>Proves a login through the channel.</summary>
    Channel,
}
