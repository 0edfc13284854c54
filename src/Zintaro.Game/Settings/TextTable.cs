using System.Text.Json;
using System.Text.RegularExpressions;
using Zintaro.Engine;

/// <summary>
/// The game's texts in another language, by their Chinese wording. An entry with {0} stands for every text
/// of that wording with something in its place (a number, a name), which the other wording keeps.
/// </summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> _exact = new(StringComparer.Ordinal);
    private readonly List<(Regex Pattern, string Wording)> _patterns = new();
    private readonly Dictionary<string, string> _seen = new(StringComparer.Ordinal);

    public TextTable(IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (source, wording) in texts)
        {
            if (source.Contains("{0}", StringComparison.Ordinal))
                _patterns.Add((new Regex("^" + Regex.Escape(source).Replace(@"\{0}", "(.+?)", StringComparison.Ordinal) + "$", RegexOptions.Singleline), wording));
            else _exact[source] = wording;
        }
    }

    public int Count => _exact.Count + _patterns.Count;

    /// <summary>The text in the table's language; one the table does not know is shown as it is.</summary>
    public string Show(string text)
    {
        if (text.Length == 0) return text;
        if (_exact.TryGetValue(text, out var wording)) return wording;
        if (_seen.TryGetValue(text, out var known)) return known;
        var shown = ShowUnknown(text);
        // Texts with a number in them come round again each frame; the table remembers its short answers.
        if (text.Length <= 200 && _seen.Count < 4096) _seen[text] = shown;
        return shown;
    }

    /// <summary>By a pattern (what fills its {0} shown in turn), else line by line, else as it is.</summary>
    private string ShowUnknown(string text)
    {
        foreach (var (pattern, wording) in _patterns)
        {
            var match = pattern.Match(text);
            if (match.Success) return wording.Replace("{0}", Show(match.Groups[1].Value), StringComparison.Ordinal);
        }
        return text.Contains('\n', StringComparison.Ordinal) ? string.Join('\n', text.Split('\n').Select(Show)) : text;
    }

    /// <summary>Reads a table file (<c>{"texts": {"中文": "wording"}}</c>); a missing or damaged one is an error naming it, and no table.</summary>
    public static TextTable? Load(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.GetProperty("texts").EnumerateObject())
                texts[entry.Name] = entry.Value.GetString() ?? throw new InvalidDataException($"the text of \"{entry.Name}\" is not a string");
            return new TextTable(texts);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException or InvalidDataException)
        {
            Log.Error($"The texts in {path} could not be read ({e.Message}); the game stays in Chinese.");
            return null;
        }
    }
}
