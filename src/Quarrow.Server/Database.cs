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
        string path = Path.Combine(directory, "quarrow.db");
        KeepToOwner(path);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS scores (player INTEGER PRIMARY KEY, name TEXT NOT NULL, score REAL NOT NULL, shown TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS best_first ON scores (score DESC, player);
            CREATE TABLE IF NOT EXISTS saves (key BLOB PRIMARY KEY, file BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS salt (id INTEGER PRIMARY KEY, bytes BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS keys (name TEXT PRIMARY KEY, bytes BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS tries (who BLOB PRIMARY KEY, taken INTEGER NOT NULL, ends INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS tries_ending ON tries (ends);
            """);
        Execute("INSERT OR IGNORE INTO salt VALUES (1, $1)", RandomNumberGenerator.GetBytes(32));
        Salt = Query("SELECT bytes FROM salt", row => (byte[])row[0]).Single();
        Execute("INSERT OR IGNORE INTO keys VALUES ('cookie', $1)", RandomNumberGenerator.GetBytes(32));
        CookieKey = Query("SELECT bytes FROM keys WHERE name = 'cookie'", row => (byte[])row[0]).Single();
    }

    /// <summary>Random bytes that belong to this database for good.</summary>
    public byte[] Salt { get; }

    /// <summary>What the server signs the cookies that it hands out with. Changing it only unmarks every player's row until they post again.</summary>
    public byte[] CookieKey { get; }

    public void PutScore(Score score) =>
        Execute("INSERT OR REPLACE INTO scores VALUES ($1, $2, $3, $4)", score.Player, score.Name, score.Value, score.Shown);

    public List<Score> BestScores(int count) => Query(
        "SELECT player, name, score, shown FROM scores ORDER BY score DESC, player LIMIT $1",
        row => new Score(row.GetInt32(0), row.GetString(1), row.GetDouble(2), row.GetString(3)),
        count);

    public void PutSave(byte[] key, byte[] file) => Execute("INSERT OR REPLACE INTO saves VALUES ($1, $2)", key, file);

    public byte[]? FindSave(byte[] key) => Query("SELECT file FROM saves WHERE key = $1", row => (byte[])row[0], key).SingleOrDefault();

    /// <summary>
    /// Takes one try from each count, all or none, unless one has none left. A count begins with its first try and is
    /// forgotten at its end.
    /// </summary>
    /// <param name="now">In milliseconds since 1970, as are the ends.</param>
    /// <param name="counts">Whose count, how many tries it allows, and when a count begun now would end.</param>
    public bool TryTakeTry(long now, params (byte[] Who, int Tries, long End)[] counts)
    {
        lock (turn)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                // Made-up ids leave a row each for a day, so the ended ones are found by the index rather than by reading them all.
                Execute("DELETE FROM tries WHERE ends <= $1", now);
                bool left = counts.All(count =>
                    Query("SELECT taken FROM tries WHERE who = $1", row => row.GetInt32(0), count.Who).SingleOrDefault() < count.Tries);
                foreach ((byte[] who, _, long end) in left ? counts : [])
                {
                    Execute("INSERT INTO tries VALUES ($1, 1, $2) ON CONFLICT (who) DO UPDATE SET taken = taken + 1", who, end);
                }

                Execute("COMMIT");
                return left;
            }
            catch
            {
                Execute("ROLLBACK");
                throw;
            }
        }
    }

    public void GiveBackTry(byte[] one, byte[] other) =>
        Execute("UPDATE tries SET taken = taken - 1 WHERE who IN ($1, $2) AND taken > 0", one, other);

    public void Dispose()
    {
        lock (turn)
        {
            connection.Dispose();
        }
    }

    /// <summary>
    /// Makes the database readable by its owner alone, since it holds the keys and the saves. A new one is made so; one that
    /// others may read or write loses those rights and keeps its owner's. SQLite gives its -wal and -shm files the database's
    /// mode when it makes them, and those left from before are treated the same. Windows goes by the folder's access list.
    /// </summary>
    private static void KeepToOwner(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode OwnersOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        try
        {
            using FileStream created = new(path, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            });
        }
        catch (IOException) when (File.Exists(path))
        {
        }

        foreach (string file in new[] { path, $"{path}-wal", $"{path}-shm" }.Where(File.Exists))
        {
            UnixFileMode mode = File.GetUnixFileMode(file);
            if ((mode & ~OwnersOnly) != 0)
            {
                File.SetUnixFileMode(file, mode & OwnersOnly);
            }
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
