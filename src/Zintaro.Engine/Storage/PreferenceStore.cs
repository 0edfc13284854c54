using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Zintaro.Shared;

namespace Zintaro.Engine.Storage;

/// <summary>
/// The player's stored preferences: a small typed key-value store kept in one JSON file.
/// Set/Delete only change memory; <see cref="Save"/> replaces the file atomically, so a crash or
/// power cut leaves either the previous or the new content, never a torn file.
/// Every member is safe to call from any thread.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>The only file layout this code writes and reads. Bump it when the shape changes.</summary>
    public const int FormatVersion = 1;

    /// <summary>A preferences file, and any one text value, stays below this: anything larger is not the game's.</summary>
    public const int MaxBytes = 1024 * 1024;

    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "string";

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Action<string> _warning;
    private bool _dirty;
    private string? _unreadable;

    /// <summary>
    /// Opens the store at <paramref name="filePath"/>, loading it if it exists. A file that cannot be
    /// read is moved aside and reported through <paramref name="warning"/> (the engine log when null);
    /// the store then starts empty. Never throws for a bad file.
    /// </summary>
    public PreferenceStore(string filePath, Action<string>? warning = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(filePath);
        FilePath = Path.GetFullPath(filePath);
        _warning = warning ?? (message => Log.Warning(message));
        string? problem = Load();
        if (problem is not null) Warn(problem);
    }

    public string FilePath { get; }

    /// <summary>True when memory holds changes that the file does not have yet.</summary>
    public bool IsDirty
    {
        get { lock (_gate) return _dirty; }
    }

    /// <summary>
    /// Why the last save did not reach the file (null after a save that did, or before any save): the
    /// program reports it at the end, since the player's progress was then not kept.
    /// </summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Set when the file exists but could not be read: the store never writes over it, as it may hold the player's progress.</summary>
    public string? ReadProblem
    {
        get { lock (_gate) return _unreadable; }
    }

    /// <summary>A snapshot of the stored keys in ordinal order (for state dumps).</summary>
    public IReadOnlyCollection<string> Keys
    {
        get
        {
            lock (_gate)
            {
                string[] keys = [.. _entries.Keys];
                Array.Sort(keys, StringComparer.Ordinal);
                return keys;
            }
        }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _entries.TryGetValue(key, out Entry e) && e.Kind == EntryKind.Int ? e.Int : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _entries.TryGetValue(key, out Entry e) && e.Kind == EntryKind.Float ? e.Float : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _entries.TryGetValue(key, out Entry e) && e.Kind == EntryKind.String ? e.String! : defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, new Entry(EntryKind.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Set(key, new Entry(EntryKind.Float, 0, value, null));

    /// <summary>
    /// Stores <paramref name="value"/>. Text with unpaired surrogates is refused because JSON cannot carry it
    /// back unchanged, and text longer than <see cref="MaxBytes"/> because no preference is that large.
    /// </summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!IsWellFormed(value))
            throw new ArgumentException("The value contains an unpaired surrogate and cannot be stored.", nameof(value));
        if (value.Length > MaxBytes / 2 && System.Text.Encoding.UTF8.GetByteCount(value) > MaxBytes)
            throw new ArgumentException($"The value is larger than {MaxBytes / 1024} KB and cannot be stored.", nameof(value));
        Set(key, new Entry(EntryKind.String, 0, 0f, value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _entries.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_entries.Remove(key)) _dirty = true;
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_entries.Count == 0) return;
            _entries.Clear();
            _dirty = true;
        }
    }

    /// <summary>
    /// Makes the current content durable. Skips the write when nothing changed since the last save.
    /// On failure the old file stays as it was, the store stays dirty, and the reason goes to the
    /// warning callback; nothing is thrown.
    /// </summary>
    public void Save()
    {
        string? problem;
        lock (_gate)
        {
            if (!_dirty) return;
            problem = _unreadable is { } reason
                ? $"Preferences not saved: '{FilePath}' {reason} when the game started, and is left as it is."
                : WriteFile();
            if (problem is null) _dirty = false;
            SaveProblem = problem;
        }
        // Outside the lock: a callback that waits on another thread using this store cannot deadlock.
        if (problem is not null) Warn(problem);
    }

    private void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!IsWellFormed(key))
            throw new ArgumentException("The key contains an unpaired surrogate and cannot be stored.", nameof(key));
        lock (_gate)
        {
            if (_entries.TryGetValue(key, out Entry old) && old.SameAs(entry)) return;
            _entries[key] = entry;
            _dirty = true;
        }
    }

    private void Warn(string message)
    {
        try { _warning(message); }
        catch (Exception) { /* a broken log sink must not turn a bad prefs file into a crash */ }
    }

    // ---- loading ----

    /// <summary>Fills the store from the file. Returns a warning line when the file had to be set aside.</summary>
    private string? Load()
    {
        // A leftover temp file is a save that crashed before its rename; the real file is still the
        // last complete save, so the leftover carries nothing worth keeping.
        AtomicFile.DropLeftoverTemp(FilePath);

        byte[] bytes;
        try
        {
            // A folder (or a device, a pipe) where the file belongs holds no preferences and would fail
            // every save: it is moved aside like a damaged file.
            if (Directory.Exists(FilePath)) return SetAside("is a folder, not a file");
            if (!File.Exists(FilePath)) return null;
            // Read with a cap: a huge file, or a device that never ends, is not the game's.
            bytes = ReadAtMost(FilePath, MaxBytes + 1);
            if (bytes.Length > MaxBytes) return SetAside($"is larger than a preferences file can be ({MaxBytes / 1024} KB)");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Not damaged, only out of reach (permissions, a failing disk): keep it and write nothing over it.
            _unreadable = $"could not be read ({ex.Message})";
            return $"Preferences file '{FilePath}' {_unreadable}; the game runs on default settings and will not save over it.";
        }

        string? reason;
        try
        {
            reason = Parse(bytes, _entries);
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            // The reader reports some bad escapes (e.g. a lone "\ud800") only when the value is read.
            reason = "holds text that cannot be decoded";
        }
        if (reason is null) return null;
        _entries.Clear();
        return SetAside(reason);
    }

    private string SetAside(string reason)
    {
        // The moved-away file no longer exists, so the next save must write even an empty store.
        _dirty = true;
        string? aside = DamagedFile.MoveAside(FilePath);
        return aside is not null
            ? $"Preferences file '{FilePath}' {reason}; moved it to '{aside}' and the game starts from default settings."
            : $"Preferences file '{FilePath}' {reason} and could not be moved aside; the game starts from default settings and the next save replaces it.";
    }

    /// <summary>Reads the file's content into <paramref name="into"/>. Returns why it is unusable, or null.</summary>
    private static string? Parse(byte[] bytes, Dictionary<string, Entry> into)
    {
        ReadOnlyMemory<byte> json = bytes;
        // Editors on Windows like to add a byte order mark; it is not part of the JSON text.
        if (json.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) json = json[3..];
        // The JSON reader defers UTF-8 checks to string access; check up front to fail as "corrupt".
        if (!Utf8.IsValid(json.Span)) return "is not valid UTF-8 text";

        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return "is not valid JSON";
        }

        using (doc)
        {
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "does not hold a JSON object";
            if (!root.TryGetProperty("version", out JsonElement version) || version.ValueKind != JsonValueKind.Number)
                return "has no format version";
            if (!version.TryGetInt32(out int v) || v != FormatVersion)
                return $"has unknown format version {version.GetRawText()}";
            if (!root.TryGetProperty("entries", out JsonElement entries) || entries.ValueKind != JsonValueKind.Object)
                return "has no entries object";

            foreach (JsonProperty property in entries.EnumerateObject())
            {
                if (!IsWellFormed(property.Name)) return "has a key that is not valid text";
                Entry? entry = ReadEntry(property.Value);
                if (entry is null) return $"has an unreadable entry '{property.Name}'";
                into[property.Name] = entry.Value;
            }
        }
        return null;
    }

    private static Entry? ReadEntry(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object) return null;
        Entry? result = null;
        foreach (JsonProperty typed in element.EnumerateObject())
        {
            if (result is not null) return null; // one value per key
            JsonElement value = typed.Value;
            switch (typed.Name)
            {
                case IntTag when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i):
                    result = new Entry(EntryKind.Int, i, 0f, null);
                    break;
                case FloatTag when TryReadFloat(value, out float f):
                    result = new Entry(EntryKind.Float, 0, f, null);
                    break;
                case StringTag when value.ValueKind == JsonValueKind.String:
                    string s = value.GetString()!;
                    if (!IsWellFormed(s)) return null;
                    result = new Entry(EntryKind.String, 0, 0f, s);
                    break;
                default:
                    return null;
            }
        }
        return result;
    }

    // ---- floats ----
    // Finite values are JSON numbers in the shortest form that parses back to the same bits.
    // JSON has no NaN or infinities, so those are strings; a NaN other than the runtime's own
    // carries its bits so it too reads back unchanged.

    private static readonly int CanonicalNaNBits = BitConverter.SingleToInt32Bits(float.NaN);

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else if (float.IsPositiveInfinity(value)) writer.WriteStringValue("Infinity");
        else if (float.IsNegativeInfinity(value)) writer.WriteStringValue("-Infinity");
        else
        {
            int bits = BitConverter.SingleToInt32Bits(value);
            writer.WriteStringValue(bits == CanonicalNaNBits ? "NaN" : $"NaN(0x{(uint)bits:X8})");
        }
    }

    private static bool TryReadFloat(JsonElement value, out float result)
    {
        result = 0f;
        if (value.ValueKind == JsonValueKind.Number)
            // The reader turns out-of-range numbers into infinity; that is not what the file said.
            return value.TryGetSingle(out result) && float.IsFinite(result);
        if (value.ValueKind != JsonValueKind.String) return false;

        string text = value.GetString()!;
        switch (text)
        {
            case "Infinity": result = float.PositiveInfinity; return true;
            case "-Infinity": result = float.NegativeInfinity; return true;
            case "NaN": result = float.NaN; return true;
        }
        if (text.Length == 15 && text.StartsWith("NaN(0x", StringComparison.Ordinal) && text.EndsWith(')')
            && uint.TryParse(text.AsSpan(6, 8), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
        {
            result = BitConverter.Int32BitsToSingle((int)bits);
            return float.IsNaN(result);
        }
        return false;
    }

    // ---- saving ----

    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = true,
            // Keep player-visible text (names, non-Latin scripts) readable in the file.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", FormatVersion);
            writer.WriteStartObject("entries");
            // Sorted so that saving the same content gives the same bytes.
            foreach (KeyValuePair<string, Entry> pair in _entries.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(pair.Key);
                Entry e = pair.Value;
                switch (e.Kind)
                {
                    case EntryKind.Int: writer.WriteNumber(IntTag, e.Int); break;
                    case EntryKind.Float: writer.WritePropertyName(FloatTag); WriteFloat(writer, e.Float); break;
                    default: writer.WriteString(StringTag, e.String); break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Serialize, write-temp, flush, rename, sync folder. Returns a warning line on failure, or null.</summary>
    private string? WriteFile()
    {
        try
        {
            AtomicFile.Write(FilePath, Serialize());
            return null;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            return $"Could not save preferences to '{FilePath}' ({ex.GetType().Name}: {ex.Message}); the previous file is kept.";
        }
    }

    private static byte[] ReadAtMost(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var buffer = new byte[Math.Min(limit, stream.CanSeek ? (int)Math.Min(stream.Length, limit) : limit)];
        int total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (buffer.Length >= limit) break;
                Array.Resize(ref buffer, Math.Min(limit, Math.Max(4096, buffer.Length * 2)));
            }
            int read = stream.Read(buffer, total, buffer.Length - total);
            if (read == 0) break;
            total += read;
        }
        return total == buffer.Length ? buffer : buffer[..total];
    }

    private static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1])) return false;
                i++;
            }
            else if (char.IsLowSurrogate(c)) return false;
        }
        return true;
    }

    private enum EntryKind : byte { Int, Float, String }

    private readonly record struct Entry(EntryKind Kind, int Int, float Float, string? String)
    {
        // Bitwise for floats: NaN equals itself and 0 differs from -0, matching what gets written.
        public bool SameAs(Entry other) => Kind == other.Kind && Kind switch
        {
            EntryKind.Int => Int == other.Int,
            EntryKind.Float => BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float),
            _ => string.Equals(String, other.String, StringComparison.Ordinal),
        };
    }
}
