/*
 * Checks what PreferenceStore promises on healthy files: values survive a save exactly, types do
 * not mix, changes wait for Save, and the JSON layout stays readable. Most round trips go through
 * Reopen, which saves one store and loads a second from the same file, so a value can only come
 * back by way of the disk. The layout tests avoid the store on one side, either parsing its output
 * as plain JSON or feeding it text written by hand. The last test runs reads on a second thread
 * during writes and saves.
 */
using System.Text.Json;
using Zintaro.Engine.Storage;

namespace Zintaro.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _warnings = [];

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.json");

    private PreferenceStore Open() => new(PrefsPath, _warnings.Add);

    /// <summary>
    /// Saves, then loads the file into a new store. The warning list is shared by the whole test
    /// and not cleared here, so a warning from any earlier step fails the test as well.
    /// </summary>
    private PreferenceStore Reopen(PreferenceStore store)
    {
        store.Save();
        PreferenceStore reopened = Open();
        Assert.Empty(_warnings);
        return reopened;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(8)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Int_survives_save_and_reopen(int value)
    {
        var store = Open();
        store.SetInt("Level", value);

        // The default is none of the tested values, so a lost entry cannot pass as a correct one.
        // This matters for 0, which GetInt returns when no default is given.
        Assert.Equal(value, Reopen(store).GetInt("Level", defaultValue: 12345));
    }

    [Theory]
    [InlineData(0x3DCCCCCDu)] // 0.1f, not exactly representable in decimal
    [InlineData(0x3F000000u)] // 0.5f
    [InlineData(0x80000000u)] // -0f, must stay negative
    [InlineData(0x00000001u)] // smallest subnormal
    [InlineData(0x007FFFFFu)] // largest subnormal
    [InlineData(0x7F7FFFFFu)] // float.MaxValue
    [InlineData(0xFF7FFFFFu)] // float.MinValue
    [InlineData(0x4049_0FDBu)] // pi
    [InlineData(0x3EAAAAABu)] // 1/3
    [InlineData(0x7F800000u)] // +infinity
    [InlineData(0xFF800000u)] // -infinity
    [InlineData(0xFFC00000u)] // float.NaN
    [InlineData(0x7FC00001u)] // a NaN with a payload
    public void Float_reads_back_bit_identical(uint bits)
    {
        // The cases are bit patterns because float comparison hides differences: -0f equals 0f,
        // and it cannot tell one NaN from another. Comparing the bits at the end catches both.
        float value = BitConverter.UInt32BitsToSingle(bits);
        var store = Open();
        store.SetFloat("soundVolume", value);

        float read = Reopen(store).GetFloat("soundVolume", defaultValue: 42f);

        Assert.Equal(bits, BitConverter.SingleToUInt32Bits(read));
    }

    [Theory]
    [InlineData("")]
    [InlineData("x")]
    [InlineData("quotes \" and \\ backslash")]
    [InlineData("line\nbreak\ttab\r\u0001\u001f")]
    [InlineData("</script> & <b>")]
    [InlineData("玩家一号的存档")]
    [InlineData("emoji 😀 and combining é")]
    public void String_survives_save_and_reopen(string value)
    {
        var store = Open();
        store.SetString("name", value);

        // The marker default tells a stored empty string from a missing entry.
        Assert.Equal(value, Reopen(store).GetString("name", defaultValue: "<default>"));
    }

    [Fact]
    public void Chinese_keys_and_values_survive_and_stay_readable_in_the_file()
    {
        var store = Open();
        store.SetString("玩家名字", "小明");
        store.SetInt("关卡", 3);
        store.SetFloat("音量", 0.25f);

        var reopened = Reopen(store);

        Assert.Equal("小明", reopened.GetString("玩家名字"));
        Assert.Equal(3, reopened.GetInt("关卡"));
        Assert.Equal(0.25f, reopened.GetFloat("音量"));
        // Players may open the file; non-Latin text should not be \u escapes.
        Assert.Contains("小明", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void Setting_another_type_replaces_the_value_and_mismatched_gets_return_the_default()
    {
        var store = Open();
        store.SetInt("k", 7);
        // The stored 7 is not converted to 7f; a get of another type behaves as if the key were
        // missing.
        Assert.Equal(-1f, store.GetFloat("k", -1f));
        Assert.Equal("d", store.GetString("k", "d"));

        store.SetString("k", "seven");
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal("seven", store.GetString("k"));

        store.SetFloat("k", 7.5f);
        Assert.Equal("d", store.GetString("k", "d"));
        Assert.Equal(-1, store.GetInt("k", -1));

        var reopened = Reopen(store);
        Assert.Equal(7.5f, reopened.GetFloat("k"));
        Assert.Equal(-1, reopened.GetInt("k", -1));
        Assert.Equal("d", reopened.GetString("k", "d"));
        // One key holds one value. The int and the string set earlier were replaced, not kept
        // beside the float.
        Assert.Equal(["k"], reopened.Keys);
    }

    [Fact]
    public void Missing_keys_return_the_given_default()
    {
        var store = Open();

        Assert.False(store.HasKey("nope"));
        Assert.Equal(5, store.GetInt("nope", 5));
        Assert.Equal(2.5f, store.GetFloat("nope", 2.5f));
        Assert.Equal("fallback", store.GetString("nope", "fallback"));
        // Without a default argument the fallbacks are 0 and an empty string, not an exception or
        // null.
        Assert.Equal(0, store.GetInt("nope"));
        Assert.Equal("", store.GetString("nope"));
    }

    [Fact]
    public void DeleteKey_is_persisted_and_leaves_other_keys()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetString("b", "two");
        store.SetFloat("c", 3f);
        // Puts all three entries on disk first, so the delete has to remove a saved entry and not
        // merely a pending one.
        store = Reopen(store);

        store.DeleteKey("b");
        // Deleting a key that does not exist is allowed and does nothing.
        store.DeleteKey("never-there");
        Assert.False(store.HasKey("b"));

        var reopened = Reopen(store);
        Assert.False(reopened.HasKey("b"));
        Assert.Equal("gone", reopened.GetString("b", "gone"));
        Assert.True(reopened.HasKey("a"));
        Assert.True(reopened.HasKey("c"));
        Assert.Equal(["a", "c"], reopened.Keys);
    }

    [Fact]
    public void DeleteAll_is_persisted()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetString("b", "two");
        // As with a single key, the entries must be on disk before they are deleted, or an empty
        // file would prove nothing.
        store = Reopen(store);

        store.DeleteAll();
        Assert.Empty(store.Keys);

        var reopened = Reopen(store);
        Assert.Empty(reopened.Keys);
        Assert.False(reopened.HasKey("a"));
    }

    [Fact]
    public void Changes_are_not_on_disk_until_Save()
    {
        var store = Open();
        store.SetInt("saved", 1);
        store.Save();

        // Three pending changes, two of them on the same key. The second store must see none of
        // them: "saved" is still 1, neither 99 nor gone.
        store.SetInt("unsaved", 2);
        store.SetInt("saved", 99);
        store.DeleteKey("saved");

        var other = Open();
        Assert.False(other.HasKey("unsaved"));
        Assert.Equal(1, other.GetInt("saved"));

        // Writes the net result: "unsaved" is 2 and "saved" is absent, as the delete came after
        // the 99.
        store.Save();
        var after = Open();
        Assert.Equal(2, after.GetInt("unsaved"));
        Assert.False(after.HasKey("saved"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void IsDirty_tracks_real_changes_since_the_last_save()
    {
        var store = Open();
        Assert.False(store.IsDirty);

        store.SetInt("a", 1);
        Assert.True(store.IsDirty);
        store.Save();
        Assert.False(store.IsDirty);

        store.SetInt("a", 1);          // same value
        store.DeleteKey("missing");    // nothing to delete
        Assert.False(store.IsDirty);

        store.SetFloat("a", 1f);       // same number, other type
        Assert.True(store.IsDirty);
        store.Save();

        store.SetFloat("a", -0f);      // 0 and -0 are different bits on disk
        // Makes -0 the saved value and clears the flag, so the next line tests only the step from
        // -0 to 0. A comparison with == would call the two equal and miss the change.
        store.Save();
        store.SetFloat("a", 0f);
        Assert.True(store.IsDirty);
        store.Save();

        store.DeleteAll();
        Assert.True(store.IsDirty);
        store.Save();
        // The store is already empty, so clearing it again changes nothing and leaves the flag
        // unset.
        store.DeleteAll();
        Assert.False(store.IsDirty);

        Assert.False(Open().IsDirty);
    }

    [Fact]
    public void File_has_the_documented_versioned_layout()
    {
        var store = Open();
        store.SetInt("Level", 8);
        store.SetFloat("soundVolume", 0.5f);
        store.SetString("name", "x");
        store.Save();

        using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        // Read with a plain JSON parser and not with the store, so a layout change made to both
        // its writer and its reader would still fail here.
        JsonElement root = doc.RootElement;
        Assert.Equal(1, root.GetProperty("version").GetInt32());
        JsonElement entries = root.GetProperty("entries");
        // Each entry is an object whose one property names the type, which is how 2 can be told
        // apart as an int or a float.
        Assert.Equal(3, entries.EnumerateObject().Count());
        Assert.Equal(8, entries.GetProperty("Level").GetProperty("int").GetInt32());
        Assert.Equal(0.5f, entries.GetProperty("soundVolume").GetProperty("float").GetSingle());
        Assert.Equal("x", entries.GetProperty("name").GetProperty("string").GetString());
        // Human-readable: indented over several lines.
        Assert.True(File.ReadAllLines(PrefsPath).Length > 3);
    }

    [Fact]
    public void Reads_a_hand_written_version_1_file()
    {
        // Files already on players' disks look like this; loading them must keep working.
        File.WriteAllText(PrefsPath, """
            {"version":1,"entries":{"Level":{"int":8},"soundVolume":{"float":0.5},"name":{"string":"x"},
             "fast":{"float":1e-3},"whole":{"float":2},"inf":{"float":"-Infinity"}}}
            """);

        // Covers spellings beyond a plain decimal: an exponent, a float without a fraction and an
        // infinity, which JSON numbers cannot express and which is therefore text.
        var store = Open();

        Assert.Empty(_warnings);
        Assert.Equal(8, store.GetInt("Level"));
        Assert.Equal(0.5f, store.GetFloat("soundVolume"));
        Assert.Equal("x", store.GetString("name"));
        Assert.Equal(0.001f, store.GetFloat("fast"));
        Assert.Equal(2f, store.GetFloat("whole"));
        Assert.Equal(float.NegativeInfinity, store.GetFloat("inf"));
        // Loading fills the store without counting as a change.
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void Reads_a_file_saved_with_a_byte_order_mark()
    {
        // This encoding puts the bytes EF BB BF ahead of the opening brace. The load has to skip
        // them instead of treating the file as damaged.
        File.WriteAllText(PrefsPath, """{"version":1,"entries":{"Level":{"int":4}}}""", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(4, Open().GetInt("Level"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Keys_is_a_sorted_snapshot()
    {
        var store = Open();
        store.SetInt("b", 1);
        store.SetInt("a", 2);
        store.SetInt("C", 3);

        IReadOnlyCollection<string> keys = store.Keys;
        store.SetInt("d", 4);
        store.DeleteKey("a");

        // The earlier snapshot shows neither the new "d" nor the loss of "a". Order is by
        // character code, so the capital C (67) comes before a (97).
        Assert.Equal(["C", "a", "b"], keys);
        Assert.Equal(["C", "b", "d"], store.Keys);
    }

    [Fact]
    public void Text_that_json_cannot_carry_back_is_refused_at_set()
    {
        var store = Open();

        // Half a surrogate pair has no valid UTF-8 form and could not be read back unchanged. The
        // next line checks that keys follow the same rule as values.
        Assert.Throws<ArgumentException>(() => store.SetString("k", "half \uD83D pair"));
        Assert.Throws<ArgumentException>(() => store.SetInt("\uDC00", 1));
        // A refused call leaves the store as it was, with nothing pending.
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void Background_reads_while_the_main_thread_writes_and_saves()
    {
        var store = Open();
        using var stop = new CancellationTokenSource();
        Exception? readerFailure = null;
        // Only the reader thread changes this and readerFailure, and the test looks at them after
        // Join, so they need no lock.
        int reads = 0;

        var reader = new Thread(() =>
        {
            // An exception that escaped a thread would end the whole test process, so it is kept
            // and reported after Join.
            try
            {
                while (!stop.IsCancellationRequested)
                {
                    // A key from the snapshot may be deleted before its get runs; the gets then
                    // return their defaults, which is fine here.
                    foreach (string key in store.Keys)
                        _ = store.GetString(key) + store.GetInt(key) + store.HasKey(key);
                    _ = store.GetInt("a") + store.GetFloat("a");
                    _ = store.IsDirty;
                    reads++;
                }
            }
            catch (Exception ex) { readerFailure = ex; }
        });
        reader.Start();

        for (int i = 0; i < 3000; i++)
        {
            // Each round changes "a" and one of 50 string keys, with lengths from 0 to 96. Round
            // 7, for example, sets k7 and deletes k20. Every hundredth round saves, so reads
            // overlap with changes, deletes and 30 saves.
            store.SetInt("a", i);
            store.SetString("k" + (i % 50), new string('x', i % 97));
            if (i % 7 == 0) store.DeleteKey("k" + ((i + 13) % 50));
            if (i % 100 == 0) store.Save();
        }
        // The loop ends at 2999, so 3000 in the file can only come from the final save.
        store.SetInt("a", 3000);
        store.Save();
        stop.Cancel();
        reader.Join();

        Assert.True(readerFailure is null, $"reader thread failed: {readerFailure}");
        Assert.True(reads > 0);
        Assert.Equal(3000, Open().GetInt("a"));
        Assert.Empty(_warnings);
    }
}
