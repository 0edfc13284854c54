/*
 * Exercises PreferenceStore on files that are damaged, oversized, locked, left by a crashed save
 * or blocked by something else at their path. A test prepares the disk, opens the store, whose
 * constructor does the loading, and then checks the store, the files and the collected warnings.
 * Bad content is renamed aside and the store starts empty, while a file that cannot be read stays
 * in place and blocks saving. xUnit creates a new instance per test case, so the folder and the
 * warning list are not shared between cases.
 */
using System.Reflection;
using System.Text;
using Zintaro.Engine.Storage;

namespace Zintaro.Engine.Tests.Storage;

/// <summary>What the store does with damaged, leftover or unwritable files.</summary>
public sealed class PreferenceStoreFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Collects the warnings of every store opened through Open in one test, so counts add up
    /// across reopenings unless the test clears the list.
    /// </summary>
    private readonly List<string> _warnings = [];

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.json");

    /// <summary>
    /// Loads from disk on each call, so a second store sees only what the first one has saved.
    /// </summary>
    private PreferenceStore Open() => new(PrefsPath, _warnings.Add);

    // Where a save writes before renaming; part of the on-disk contract because load cleans it up.
    private string TempPath => PrefsPath + ".tmp";

    /// <summary>
    /// Matches files only. A folder that was moved aside does not show up here and has to be looked
    /// for with GetDirectories.
    /// </summary>
    private string[] AsideFiles() => Directory.GetFiles(_folder.Path, "prefs.json.corrupt-*");

    /// <summary>
    /// Each row pairs a name, which identifies the failing case, with the exact bytes of the file.
    /// Bytes rather than text are needed for the rows that are not valid UTF-8.
    /// </summary>
    public static TheoryData<string, byte[]> BadContents => new()
    {
        { "empty file", [] },
        { "garbage bytes", [0x00, 0xFF, 0x13, 0x37, 0xC0, 0x80, 0x7B] },
        { "invalid UTF-8 inside a string", [.. "{\"version\":1,\"entries\":{\"n\":{\"string\":\""u8, 0xFF, 0xFE, .. "\"}}}"u8] },
        { "plain text", Encoding.UTF8.GetBytes("Level=8\nsoundVolume=0.5\n") },
        { "truncated JSON", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"Level":{"int":8},"name":{"str""") },
        { "trailing garbage", Encoding.UTF8.GetBytes("""{"version":1,"entries":{}}}""") },
        { "top level is an array", Encoding.UTF8.GetBytes("""[{"version":1,"entries":{}}]""") },
        { "top level is a number", Encoding.UTF8.GetBytes("1") },
        { "no version", Encoding.UTF8.GetBytes("""{"entries":{"Level":{"int":8}}}""") },
        { "unknown version", Encoding.UTF8.GetBytes("""{"version":2,"entries":{"Level":{"int":8}}}""") },
        { "version as text", Encoding.UTF8.GetBytes("""{"version":"1","entries":{}}""") },
        { "fractional version", Encoding.UTF8.GetBytes("""{"version":1.5,"entries":{}}""") },
        { "no entries", Encoding.UTF8.GetBytes("""{"version":1}""") },
        { "entries is an array", Encoding.UTF8.GetBytes("""{"version":1,"entries":[{"int":8}]}""") },
        { "entry is a bare value", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"Level":8}}""") },
        { "entry with no value", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"Level":{}}}""") },
        { "entry with two values", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"Level":{"int":8,"string":"8"}}}""") },
        { "unknown value type", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"Level":{"bool":true}}}""") },
        { "int with a fraction", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"Level":{"int":8.5}}}""") },
        { "int out of range", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"Level":{"int":3000000000}}}""") },
        { "float out of range", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"v":{"float":1e39}}}""") },
        { "float as unknown text", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"v":{"float":"half"}}}""") },
        { "string holding a number", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"name":{"string":5}}}""") },
        { "string with a lone surrogate", Encoding.UTF8.GetBytes("""{"version":1,"entries":{"name":{"string":"\ud800"}}}""") },
        { "comments", Encoding.UTF8.GetBytes("""{"version":1, /* hi */ "entries":{}}""") },
    };

    [Theory]
    [MemberData(nameof(BadContents))]
    public void Bad_file_is_moved_aside_with_a_warning_and_the_store_starts_empty(string caseName, byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);

        var store = Open();

        Assert.Empty(store.Keys);
        string aside = Assert.Single(AsideFiles());
        Assert.Equal(content, File.ReadAllBytes(aside)); // kept untouched for a bug report
        // The bad file was moved, not copied, so the original name is free for the next save.
        Assert.False(File.Exists(PrefsPath), caseName);

        string warning = Assert.Single(_warnings);
        Assert.Contains(PrefsPath, warning);
        Assert.Contains(aside, warning);
        Assert.Contains("default", warning);
        Assert.DoesNotContain('\n', warning);

        // The next save writes a file that loads cleanly, even with nothing set.
        store.Save();
        // Drops the warning about the bad file, so that the checks below count only what later
        // loads and saves report.
        _warnings.Clear();
        Assert.Empty(Open().Keys);
        Assert.Empty(_warnings);

        store.SetInt("Level", 3);
        store.Save();
        Assert.Equal(3, Open().GetInt("Level"));
        Assert.Empty(_warnings);
        // Still the one file from the first load: neither of the two reopenings found anything to
        // move aside.
        Assert.Single(AsideFiles());
    }

    [Fact]
    public void Aside_names_do_not_overwrite_earlier_aside_files()
    {
        var contents = new List<byte[]>();
        for (int i = 0; i < 3; i++)
        {
            byte[] content = Encoding.UTF8.GetBytes($"broken #{i}");
            contents.Add(content);
            File.WriteAllBytes(PrefsPath, content);
            // Opening is what moves the file aside, so the next round writes to a free path again.
            _ = Open();
        }

        string[] asides = AsideFiles();
        Assert.Equal(3, asides.Length);
        // The order in which the folder is listed need not be the order of writing. Base64 text
        // can be sorted and compared by value, which byte arrays cannot, so both sides are turned
        // into sorted text.
        Assert.Equal(
            contents.Select(Convert.ToBase64String).Order(),
            asides.Select(a => Convert.ToBase64String(File.ReadAllBytes(a))).Order());
        Assert.Equal(3, _warnings.Count);
        // Each warning names its own aside file, so three different names give three different
        // texts.
        Assert.Equal(3, _warnings.Distinct().Count());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_kept_as_it_is_and_never_saved_over()
    {
        const string content = """{"version":1,"entries":{"Level":{"int":8}}}""";
        File.WriteAllText(PrefsPath, content);
        PreferenceStore store;
        // An exclusive handle makes the read fail with an I/O error (this also holds on Linux, where
        // .NET enforces sharing modes with locks, and for root, which ignores permission bits).
        using (new FileStream(PrefsPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store = Open();

        Assert.Empty(store.Keys);
        Assert.Empty(AsideFiles());
        // The store remembers the failed read. That memory, not the lock, is what stops the save
        // below, as the exclusive handle is already closed by then and a write could succeed.
        Assert.NotNull(store.ReadProblem);
        Assert.Contains("will not save over it", Assert.Single(_warnings));

        store.SetInt("Level", 1);
        store.Save();

        // The player's level 8 is still there for the next start; the run's progress was not kept, and says so.
        Assert.Equal(content, File.ReadAllText(PrefsPath));
        Assert.Contains("not saved", store.SaveProblem);
        // The change to level 1 is still pending, because a refused save does not count as a save.
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_moved_aside_and_the_saves_then_work()
    {
        Directory.CreateDirectory(PrefsPath);
        // A file inside shows that the folder is moved with its contents rather than emptied or
        // deleted.
        File.WriteAllText(Path.Combine(PrefsPath, "inside"), "keep");

        var store = Open();
        Assert.Empty(store.Keys);
        store.SetInt("a", 1);
        store.Save();

        string aside = Assert.Single(Directory.GetDirectories(_folder.Path, "prefs.json.corrupt-*"));
        Assert.Equal("keep", File.ReadAllText(Path.Combine(aside, "inside")));
        Assert.Contains("is a folder", Assert.Single(_warnings));
        Assert.Null(store.SaveProblem);
        // Reads through a separate store, which proves the value reached the disk and is not just
        // held in memory.
        Assert.Equal(1, new PreferenceStore(PrefsPath).GetInt("a"));
    }

    [Fact]
    public void A_file_over_the_size_limit_is_moved_aside_whole_and_the_store_starts_empty()
    {
        // A valid file with one huge entry: no preference is that large.
        using (var writer = new StreamWriter(PrefsPath))
        {
            writer.Write("""{"version":1,"entries":{"Level":{"int":7},"x":{"string":" """);
            // These characters take one byte each in UTF-8, so the filler alone reaches MaxBytes
            // and the JSON around it pushes the file just over the limit.
            writer.Write(new string('x', PreferenceStore.MaxBytes));
            writer.Write("\"}}}");
        }
        // Taken before Open, which moves the file away from this path.
        long size = new FileInfo(PrefsPath).Length;

        var store = Open();

        Assert.Empty(store.Keys);
        string aside = Assert.Single(AsideFiles());
        // Equal sizes show that the file was not cut down to the limit on its way aside.
        Assert.Equal(size, new FileInfo(aside).Length);
        Assert.Contains("larger than a preferences file can be", Assert.Single(_warnings));
        store.SetInt("Level", 2);
        store.Save();
        Assert.Null(store.SaveProblem);
    }

    [Fact]
    public void A_value_over_the_size_limit_is_refused_when_set()
    {
        var store = Open();
        // One character over the limit is enough. The refusal comes from SetString itself, before
        // any save, and leaves no entry behind.
        Assert.Throws<ArgumentException>(() => store.SetString("big", new string('x', PreferenceStore.MaxBytes + 1)));
        Assert.False(store.HasKey("big"));
    }

    [Fact]
    public void Leftover_temp_file_from_a_crashed_save_is_ignored_and_removed()
    {
        var first = Open();
        first.SetInt("Level", 5);
        first.Save();
        string temp = PrefsPath + ".tmp";
        // A save that died after writing part of the temp file.
        File.WriteAllText(temp, """{"version":1,"entries":{"Level":{"int":6},"na""");

        var store = Open();

        // The last completed save wins: 5 from the real file, not the 6 in the temp file.
        Assert.Equal(5, store.GetInt("Level"));
        Assert.False(File.Exists(temp));
        Assert.Empty(_warnings);
        Assert.Empty(AsideFiles());
    }

    [Fact]
    public void Temp_file_without_a_real_file_means_no_save_completed()
    {
        // This temp file holds complete, valid JSON, yet it must not be taken for the real one:
        // only the rename at the end of a save makes the data count.
        File.WriteAllText(_folder.File("prefs.json.tmp"), """{"version":1,"entries":{"Level":{"int":6}}}""");

        var store = Open();

        Assert.Empty(store.Keys);
        Assert.False(File.Exists(_folder.File("prefs.json.tmp")));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Missing_folder_is_created_on_save()
    {
        // Neither "a" nor "b" exists. Opening must accept that without a warning, and Save has to
        // create both levels.
        string path = Path.Combine(_folder.Path, "a", "b", "prefs.json");
        var store = new PreferenceStore(path, _warnings.Add);
        store.SetString("name", "x");

        store.Save();

        Assert.Equal("x", new PreferenceStore(path, _warnings.Add).GetString("name"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Failed_save_keeps_the_old_file_warns_and_stays_dirty()
    {
        var store = Open();
        store.SetInt("Level", 1);
        store.Save();
        // Compared byte for byte after the failed save, to show that the old file was not even
        // partly rewritten.
        byte[] before = File.ReadAllBytes(PrefsPath);

        // A folder squatting on the temp name makes the write fail the same way a full disk would,
        // and works even when the tests run as root (where read-only permissions do not stop writes).
        Directory.CreateDirectory(TempPath);
        store.SetInt("Level", 2);
        store.Save();

        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        Assert.True(store.IsDirty);
        string warning = Assert.Single(_warnings);
        Assert.Contains(PrefsPath, warning);
        // Opened without the callback, so this load cannot add to the warnings counted at the end.
        Assert.Equal(1, new PreferenceStore(PrefsPath).GetInt("Level"));

        // Once the obstacle is gone the pending change goes out.
        Directory.Delete(TempPath);
        store.Save();
        Assert.False(store.IsDirty);
        Assert.Equal(2, Open().GetInt("Level"));
        // Still the one warning of the failed save; the successful retry and the reopening add
        // none.
        Assert.Single(_warnings);
    }

    [Fact]
    public void Save_into_a_path_under_a_file_warns_instead_of_throwing()
    {
        File.WriteAllText(_folder.File("blocker"), "not a folder");
        string path = Path.Combine(_folder.Path, "blocker", "prefs.json");
        var store = new PreferenceStore(path, _warnings.Add);
        store.SetInt("a", 1);

        store.Save();

        // Opening and saving together give exactly one warning, and it names the path.
        Assert.Contains(path, Assert.Single(_warnings));
        Assert.True(store.IsDirty);
        Assert.Equal("not a folder", File.ReadAllText(_folder.File("blocker")));
    }

    [Fact]
    public void A_throwing_warning_callback_does_not_escape()
    {
        // Bad content makes the constructor warn, so the callback throws in the middle of loading.
        // The store must still be usable and the file moved aside.
        File.WriteAllText(PrefsPath, "broken");

        var store = new PreferenceStore(PrefsPath, _ => throw new InvalidOperationException("log sink down"));

        Assert.Empty(store.Keys);
        Assert.Single(AsideFiles());
    }

    [Fact]
    public void Folder_sync_reaches_the_os_on_linux()
    {
        // Failures are swallowed on purpose, so a broken native binding would go unnoticed in use.
        MethodInfo sync = typeof(PreferenceStore).Assembly.GetType("Zintaro.Shared.FolderSync")?.GetMethod("Sync")
            ?? throw new InvalidOperationException("the engine's FolderSync.Sync not found");
        // Called through reflection, so renaming the type or the method fails here at run time and
        // not at compile time. The null target works because Sync is static.
        bool Sync(string folder) => (bool)sync.Invoke(null, [folder])!;

        // Syncing an existing folder reports true on Linux and false on other systems.
        Assert.Equal(OperatingSystem.IsLinux(), Sync(_folder.Path));
        // A missing folder gives false rather than an exception, on Linux too.
        Assert.False(Sync(_folder.File("does-not-exist")));
    }
}
