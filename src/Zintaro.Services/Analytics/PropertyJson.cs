/*
 * Turns ordered property pairs into compact JSON object text and back. Write sends each value
 * through WriteValue, which picks a JSON form by runtime type, and Read parses the text and maps
 * each member through ToValue. A round trip keeps the JSON kind but not the .NET type: an int
 * returns as a long, and a date as text. No mutable state is shared between calls.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zintaro.Services.Analytics;

/// <summary>Property sets to and from JSON objects: text, numbers, true/false and null keep their kind.</summary>
public static class PropertyJson
{
    // Stored text is read by people (Chinese channel names, level names); it never goes into HTML.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Pairs go out in the order given, and a repeated key is written again rather than merged.
    /// </summary>
    public static string Write(IEnumerable<KeyValuePair<string, object?>> properties)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it, so this block must end before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in properties)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }
            writer.WriteEndObject();
        }
        // GetBuffer returns the whole backing array, which can be longer than the text, hence the
        // explicit length.
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>The object's members in their order; an empty set for text that is not a JSON object.</summary>
    public static List<KeyValuePair<string, object?>> Read(string? json)
    {
        var result = new List<KeyValuePair<string, object?>>();
        if (string.IsNullOrWhiteSpace(json)) return result;
        try
        {
            // Parsing finishes before any member is added, so malformed text yields an empty set,
            // not a partial one.
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return result;
            foreach (var member in doc.RootElement.EnumerateObject()) result.Add(new(member.Name, ToValue(member.Value)));
        }
        catch (JsonException)
        {
        }
        return result;
    }

    /// <summary>
    /// 5 becomes a long, while 1.5 or an integer beyond long's range becomes a double; nested
    /// objects and arrays stay as their JSON text.
    /// </summary>
    private static object? ToValue(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => e.GetString(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number => e.TryGetInt64(out var l) ? (object)l : e.GetDouble(),
        JsonValueKind.Null => null,
        _ => e.GetRawText(),
    };

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // Order matters: numbers and dates are IFormattable too, so their cases must precede that
        // one.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string s: writer.WriteStringValue(s); break;
            case bool b: writer.WriteBooleanValue(b); break;
            case int or long or short or sbyte or byte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            // Kept apart from the other integers because a ulong can exceed long.MaxValue, where
            // Convert.ToInt64 throws.
            case ulong u: writer.WriteNumberValue(u); break;
            case decimal m: writer.WriteNumberValue(m); break;
            // JSON has no NaN or infinity; their text is the closest honest value.
            case double d when double.IsFinite(d): writer.WriteNumberValue(d); break;
            case float f when float.IsFinite(f): writer.WriteNumberValue(f); break;
            // The clock time is written without its offset: noon at +08:00 ends in 12:00:00.000.
            case DateTimeOffset t: writer.WriteStringValue(t.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)); break;
            case DateTime t: writer.WriteStringValue(t.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)); break;
            // Enums land here and are written by name.
            case IFormattable f: writer.WriteStringValue(f.ToString(null, CultureInfo.InvariantCulture)); break;
            default: writer.WriteStringValue(value.ToString()); break;
        }
    }
}
