using System.Globalization;
using Microsoft.Data.Sqlite;
using Zintaro.Shared;

namespace Zintaro.Services.Analytics;

/// <summary>
/// The events database: one SQLite file in WAL mode with synchronous=FULL, so once <see cref="Append"/>
/// returns the event is on disk and survives the process being killed. Not thread-safe: callers serialise.
/// </summary>
public sealed class AnalyticsStore : IDisposable
{
    /// <summary>The layout this code writes, kept in the file's user_version. Bump it when the tables change.</summary>
    public const int FormatVersion = 1;

    private static readonly string[] EventColumns = ["id", "name", "time_ms", "zone_offset_min", "local_time", "properties", "context"];

    private readonly SqliteConnection _connection;

    private AnalyticsStore(string filePath, SqliteConnection connection)
    {
        FilePath = filePath;
        _connection = connection;
    }

    public string FilePath { get; }

    /// <summary>
    /// Opens the database at <paramref name="filePath"/>, creating it when missing. A file that is damaged,
    /// unreadable or of another layout is moved aside, reported through <paramref name="warning"/>, and a
    /// fresh database takes its place. Throws <see cref="AnalyticsStoreException"/> only when not even a
    /// fresh file can be made (or another process holds the file locked).
    /// </summary>
    public static AnalyticsStore OpenOrCreate(string filePath, Action<string> warning)
    {
        filePath = Path.GetFullPath(filePath);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AnalyticsStoreException($"cannot make the folder of '{filePath}': {e.Message}", e);
        }

        var (store, problem) = TryOpen(filePath, create: true);
        if (store is not null) return store;

        // The write-ahead log belongs to the file: left beside a fresh one, it would be replayed into it.
        var aside = DamagedFile.MoveAside(filePath, "-wal");
        if (aside is not null) DropSharedMemoryIndex(filePath);
        warning(aside is not null
            ? $"Analytics database '{filePath}' {problem}; moved it to '{aside}' and started a fresh one."
            : $"Analytics database '{filePath}' {problem} and could not be moved aside; events cannot be stored.");
        if (aside is null) throw new AnalyticsStoreException($"'{filePath}' {problem} and could not be moved aside");

        (store, problem) = TryOpen(filePath, create: true);
        return store ?? throw new AnalyticsStoreException($"a fresh database at '{filePath}' {problem}");
    }

    /// <summary>Opens an existing database for reading; null when there is none. A damaged file is left alone and reported by exception.</summary>
    public static AnalyticsStore? OpenExisting(string filePath)
    {
        filePath = Path.GetFullPath(filePath);
        if (!File.Exists(filePath)) return null;
        var (store, problem) = TryOpen(filePath, create: false);
        return store ?? throw new AnalyticsStoreException($"'{filePath}' {problem}");
    }

    /// <summary>Adds one event and returns its id; durable when this returns.</summary>
    public long Append(string name, DateTimeOffset time, string propertiesJson, string contextJson)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = """
            INSERT INTO events (name, time_ms, zone_offset_min, local_time, properties, context)
            VALUES ($name, $time, $offset, $local, $properties, $context)
            RETURNING id
            """;
        command.Parameters.AddWithValue("$name", name);
        command.Parameters.AddWithValue("$time", time.ToUnixTimeMilliseconds());
        command.Parameters.AddWithValue("$offset", (int)time.Offset.TotalMinutes);
        command.Parameters.AddWithValue("$local", time.ToString("yyyy-MM-dd HH:mm:ss.fffzzz", CultureInfo.InvariantCulture));
        command.Parameters.AddWithValue("$properties", propertiesJson);
        command.Parameters.AddWithValue("$context", contextJson);
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    public long CountEvents()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM events";
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    /// <summary>The events in the order they were recorded; only the last <paramref name="last"/> when given.</summary>
    public IReadOnlyList<StoredEvent> ReadEvents(int? last = null)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = """
            SELECT id, name, time_ms, zone_offset_min, properties, context
            FROM events ORDER BY id DESC LIMIT $limit
            """;
        // SQLite reads a negative limit as "no limit".
        command.Parameters.AddWithValue("$limit", last is { } n ? Math.Max(n, 0) : -1);
        var events = new List<StoredEvent>();
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                var offset = TimeSpan.FromMinutes(reader.GetInt32(3));
                var time = DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(2)).ToOffset(offset);
                events.Add(new StoredEvent(reader.GetInt64(0), reader.GetString(1), time,
                    PropertyJson.Read(reader.GetString(4)), PropertyJson.Read(reader.GetString(5))));
            }
        }
        events.Reverse();
        return events;
    }

    public string? GetMeta(string key)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT value FROM meta WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string;
    }

    public void SetMeta(string key, string value)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "INSERT INTO meta (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>True for errors that say the file itself is bad, as opposed to a lock or a lack of memory.</summary>
    public static bool IsDamage(SqliteException e) => e.SqliteErrorCode is not (SQLiteBusy or SQLiteLocked or SQLiteNoMem or SQLiteInterrupt);

    private const int SQLiteBusy = 5;
    private const int SQLiteLocked = 6;
    private const int SQLiteNoMem = 7;
    private const int SQLiteInterrupt = 9;

    // ---- opening ----

    /// <summary>The open store, or why the file cannot serve as one.</summary>
    private static (AnalyticsStore? Store, string? Problem) TryOpen(string filePath, bool create)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = filePath,
            Mode = create ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite,
            // Each store owns its file handle; a pooled one would keep the file open after a move aside.
            Pooling = false,
        }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            // SQLite reads the file only now, so a file that is not a database fails here. Nothing is written
            // before the file is known to be ours: a file moved aside stays as it was found.
            var check = Scalar(connection, "PRAGMA quick_check") as string;
            if (check != "ok") return Fail($"is damaged ({check})");
            var layout = CheckLayout(connection);
            if (layout is not null) return Fail(layout);
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            return (new AnalyticsStore(filePath, connection), null);
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            return Fail($"cannot be used ({e.Message})");
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            throw new AnalyticsStoreException($"'{filePath}' is busy: {e.Message}", e);
        }

        (AnalyticsStore?, string?) Fail(string problem)
        {
            connection.Dispose();
            return (null, problem);
        }
    }

    /// <summary>Makes the tables in an empty file; returns why the file is not ours otherwise.</summary>
    private static string? CheckLayout(SqliteConnection connection)
    {
        var version = Convert.ToInt32(Scalar(connection, "PRAGMA user_version"), CultureInfo.InvariantCulture);
        if (version > FormatVersion) return $"has layout {version}, newer than this game knows ({FormatVersion})";
        if (version == 0)
        {
            var tables = Convert.ToInt64(Scalar(connection, "SELECT COUNT(*) FROM sqlite_master WHERE name NOT LIKE 'sqlite_%'"), CultureInfo.InvariantCulture);
            if (tables > 0) return "holds the tables of another program";
            using var transaction = connection.BeginTransaction();
            Execute(connection, """
                CREATE TABLE events (
                    id INTEGER PRIMARY KEY AUTOINCREMENT,
                    name TEXT NOT NULL,
                    time_ms INTEGER NOT NULL,
                    zone_offset_min INTEGER NOT NULL,
                    local_time TEXT NOT NULL,
                    properties TEXT NOT NULL,
                    context TEXT NOT NULL
                )
                """, transaction);
            Execute(connection, "CREATE TABLE meta (key TEXT PRIMARY KEY, value TEXT NOT NULL)", transaction);
            Execute(connection, "PRAGMA user_version = 1", transaction);
            transaction.Commit();
            return null;
        }

        var columns = new HashSet<string>(StringComparer.Ordinal);
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name FROM pragma_table_info('events')";
            using var reader = command.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        if (!EventColumns.All(columns.Contains)) return "lacks columns of the events table";
        var meta = Convert.ToInt64(Scalar(connection, "SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = 'meta'"), CultureInfo.InvariantCulture);
        return meta == 1 ? null : "lacks the meta table";
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>The shared-memory index is rebuilt from the database; a stale one must not meet a fresh file.</summary>
    private static void DropSharedMemoryIndex(string filePath)
    {
        try
        {
            File.Delete(filePath + "-shm");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The first connection to the fresh file resets a stale index anyway.
        }
    }
}
