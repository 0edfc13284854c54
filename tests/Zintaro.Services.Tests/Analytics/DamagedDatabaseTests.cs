/*
 * Checks that an unusable database file doesn't stop analytics: the SDK moves it aside, warns once
 * and starts a fresh file. Damage builds each kind of bad file and returns its bytes, so a test
 * can prove that what was moved aside is unchanged. The tests then open the SDK on the folder,
 * take the new location from the warning text, and open it once more to see that the fresh file
 * works silently. Opening through AnalyticsStore.OpenExisting is held to a different rule: it
 * reports the bad file and leaves it in place.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Zintaro.Services.Analytics;

namespace Zintaro.Services.Tests.Analytics;

public sealed class DamagedDatabaseTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogLines _log = new();

    public void Dispose() => _folder.Dispose();

    private LocalAnalytics Create() => new(_folder.Path, _log.Write, new LocalAnalyticsOptions { WatchProcess = false });

    /// <summary>Puts a damaged database of the given kind in place; returns its bytes (null for a folder).</summary>
    private byte[]? Damage(string kind)
    {
        var path = _folder.DatabasePath;
        // No SDK has run yet in most cases, so the analytics folder has to be made before a file
        // can be put in it.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "random bytes":
                var noise = new byte[8192];
                // The fixed seed gives the same bytes on every run, so a failure can be repeated.
                new Random(7).NextBytes(noise);
                File.WriteAllBytes(path, noise);
                break;
            case "text":
                File.WriteAllText(path, "these are not the events you are looking for\n");
                break;
            case "truncated":
                FillRealDatabase(200);
                // The start of the file survives, so it still begins like a real database but has
                // lost its second half.
                using (var file = File.OpenWrite(path)) file.SetLength(file.Length / 2);
                break;
            case "pages overwritten":
                FillRealDatabase(200);
                var bytes = File.ReadAllBytes(path);
                // Keep the 100-byte header so the file still looks like SQLite; ruin every page after it.
                for (var i = 100; i < bytes.Length; i++) bytes[i] = 0xA5;
                File.WriteAllBytes(path, bytes);
                break;
            case "another program's database":
                // This is a sound SQLite file without the SDK's tables, so being able to open it
                // is not enough to accept it.
                RunSql(path, "CREATE TABLE scores (player TEXT, points INTEGER)", "INSERT INTO scores VALUES ('ann', 3)");
                break;
            case "newer layout":
                RunSql(path, "CREATE TABLE events (id INTEGER PRIMARY KEY)", "PRAGMA user_version = 9");
                break;
            case "events table without its columns":
                // Both tables and a version number are there, but events has only its id column. A
                // check of table names and version alone would let this file through.
                RunSql(path, "CREATE TABLE events (id INTEGER PRIMARY KEY)", "CREATE TABLE meta (key TEXT, value TEXT)", "PRAGMA user_version = 1");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "a folder where the file should be");
                // A folder has no bytes to compare, so null tells the test to check only that a
                // folder was moved.
                return null;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
        // Read after the SDK or connection that made the file has been disposed, so these are the
        // bytes the next SDK will find.
        return File.ReadAllBytes(path);
    }

    private void FillRealDatabase(int events)
    {
        // The SDK is disposed on return, before the caller cuts or overwrites the file. With 200
        // events of 200 padding characters each, there are 40,000 characters of padding to damage.
        using var sdk = Create();
        for (var i = 0; i < events; i++) sdk.Track("filler", Props.Of(("i", i), ("pad", new string('p', 200))));
    }

    private static void RunSql(string path, params string[] statements)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while the test reads or moves it.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        foreach (var sql in statements)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("text")]
    [InlineData("truncated")]
    [InlineData("pages overwritten")]
    [InlineData("another program's database")]
    [InlineData("newer layout")]
    [InlineData("events table without its columns")]
    [InlineData("a folder")]
    public void A_bad_database_is_moved_aside_with_a_warning_naming_it_and_a_fresh_one_takes_the_events(string kind)
    {
        var original = Damage(kind);

        using (var sdk = Create())
        {
            // Initialisation must succeed in spite of the damage, since the recovery is reported
            // only through the log.
            Assert.True(sdk.InitializeAsync(new AnalyticsConfig { TimeZoneId = AnalyticsTimeZones.Shanghai }).IsCompletedSuccessfully);
            sdk.Track("after_damage", Props.Of(("origin", "homepage")));
            Assert.Equal(["after_damage"], sdk.ReadEvents().Select(e => e.Name));
        }

        var warning = Assert.Single(_log.Warnings);
        Assert.Contains($"'{_folder.DatabasePath}'", warning);
        // The new path is known only from the warning. If the wording changes and the pattern no
        // longer matches, the StartsWith check below fails.
        var aside = Regex.Match(warning, "moved it to '([^']+)'").Groups[1].Value;
        Assert.StartsWith(_folder.DatabasePath + ".corrupt-", aside);
        if (original is null) Assert.True(Directory.Exists(aside));
        else Assert.Equal(original, File.ReadAllBytes(aside));

        // The fresh file is sound: the next run opens it without a word and finds the event.
        using var next = Create();
        Assert.Equal(["after_damage"], next.ReadEvents().Select(e => e.Name));
        // Both SDKs write to the same log, so still having one warning shows that the second start
        // added none.
        Assert.Single(_log.Warnings);
    }

    [Fact]
    public void A_write_ahead_log_left_beside_an_unusable_file_goes_aside_with_it_and_stays_out_of_the_fresh_one()
    {
        // A real log with committed pages of another database, and a folder where the file should be.
        var wal = CommittedWriteAheadLog();
        // The folder has to be in place first: this call also creates the analytics folder that
        // the log is written into on the next line.
        Damage("a folder");
        File.WriteAllBytes(_folder.DatabasePath + "-wal", wal);

        using (var sdk = Create()) sdk.Track("fresh");

        var aside = Regex.Match(Assert.Single(_log.Warnings), "moved it to '([^']+)'").Groups[1].Value;
        // The log must take the moved file's new name plus "-wal", so the pair still belongs
        // together. Left under its old name, it would sit beside the fresh database.
        Assert.Equal(wal, File.ReadAllBytes(aside + "-wal"));
        using var next = Create();
        Assert.Equal(["fresh"], next.ReadEvents().Select(e => e.Name));
        Assert.Single(_log.Warnings);
    }

    private byte[] CommittedWriteAheadLog()
    {
        // Kept in the root of the temporary folder, away from the analytics folder, so it can't be
        // mistaken for the SDK's own file.
        var other = Path.Combine(_folder.Path, "other.db");
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = other, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL; CREATE TABLE old_stuff (x); INSERT INTO old_stuff VALUES (1)";
        command.ExecuteNonQuery();
        // Read while the connection is open: closing it checkpoints the log away.
        var wal = File.ReadAllBytes(other + "-wal");
        // An empty log would make the calling test pass without proving anything.
        Assert.NotEmpty(wal);
        return wal;
    }

    [Fact]
    public void A_reader_reports_a_bad_file_and_leaves_it_as_it_was()
    {
        var original = Damage("random bytes");

        var error = Assert.Throws<AnalyticsStoreException>(() => AnalyticsStore.OpenExisting(_folder.DatabasePath));

        Assert.Contains(_folder.DatabasePath, error.Message);
        Assert.Equal(original, File.ReadAllBytes(_folder.DatabasePath));
        // One entry in the folder means the reader made no moved-aside copy and left no side
        // files.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(_folder.DatabasePath)!));
        // A missing file is not an error: it gives null, where a bad one throws.
        Assert.Null(AnalyticsStore.OpenExisting(Path.Combine(_folder.Path, "missing.db")));
    }
}
