using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Quarrow.Server;

/// <summary>The scores and the saves. A write is on the disk by the time it returns.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    public Database(string directory)
    {
        Directory.CreateDirectory(directory);
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Path.Combine(directory, "quarrow.db"), Pooling = false }.ToString());
        connection.Open();
        Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS scores (player INTEGER PRIMARY KEY, name TEXT NOT NULL, score REAL NOT NULL, shown TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS best_first ON scores (score DESC, player);
            CREATE TABLE IF NOT EXISTS saves (key BLOB PRIMARY KEY, file BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS salt (id INTEGER PRIMARY KEY, bytes BLOB NOT NULL);
            """);
        Execute("INSERT OR IGNORE INTO salt VALUES (1, $1)", RandomNumberGenerator.GetBytes(32));
        Salt = Query("SELECT bytes FROM salt", row => (byte[])row[0]).Single();
    }

    /// <summary>Random bytes that belong to this database for good.</summary>
    public byte[] Salt { get; }

    public void PutScore(Score score) =>
        Execute("INSERT OR REPLACE INTO scores VALUES ($1, $2, $3, $4)", score.Player, score.Name, score.Value, score.Shown);

    public List<Score> BestScores(int count) => Query(
        "SELECT player, name, score, shown FROM scores ORDER BY score DESC, player LIMIT $1",
        row => new Score(row.GetInt32(0), row.GetString(1), row.GetDouble(2), row.GetString(3)),
        count);

    public void PutSave(byte[] key, byte[] file) => Execute("INSERT OR REPLACE INTO saves VALUES ($1, $2)", key, file);

    public byte[]? FindSave(byte[] key) => Query("SELECT file FROM saves WHERE key = $1", row => (byte[])row[0], key).SingleOrDefault();

    public void Dispose()
    {
        lock (turn)
        {
            connection.Dispose();
        }
    }

    private void Execute(string sql, params object[] values) => Use(sql, values, command => command.ExecuteNonQuery());

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) => Use(sql, values, command =>
    {
        using SqliteDataReader reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    });

    private T Use<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        lock (turn)
        {
            using SqliteCommand command = new(sql, connection);
            command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"${index + 1}", value)));
            return run(command);
        }
    }
}
