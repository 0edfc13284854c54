using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zintaro.Services.GamePlatform;

/// <summary>The JSON steps the SDK's files and property texts share.</summary>
internal static class PlatformJson
{
    // A key given twice has no single meaning; refusing it keeps what is stored what was meant.
    private static readonly JsonDocumentOptions StrictDocument = new() { AllowDuplicateProperties = false };

    // Player-visible text (nicknames, Chinese product names) stays readable in the files.
    private static readonly JsonWriterOptions LineWriter = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonWriterOptions FileWriter = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = true };

    /// <summary>Parses <paramref name="text"/> as a JSON object; null with the reason (never the text itself) when it is not one.</summary>
    public static JsonObject? ParseObject(string text, out string? problem)
    {
        problem = null;
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(text, documentOptions: StrictDocument);
        }
        catch (JsonException e)
        {
            problem = e.Message.StartsWith("Duplicate property", StringComparison.Ordinal)
                ? "a key is given twice"
                : $"not valid JSON at line {(e.LineNumber ?? 0) + 1}, byte {(e.BytePositionInLine ?? 0) + 1}";
            return null;
        }
        if (node is JsonObject obj) return obj;
        problem = $"a JSON {(node is null ? "null" : node.GetValueKind().ToString().ToLowerInvariant())}, not an object";
        return null;
    }

    /// <summary>A new object with the members of <paramref name="under"/>, then those of <paramref name="over"/> (which win on a shared key).</summary>
    public static JsonObject Merge(JsonObject under, JsonObject? over)
    {
        var merged = new JsonObject();
        foreach (var (key, value) in under) merged[key] = value?.DeepClone();
        if (over is not null)
            foreach (var (key, value) in over) merged[key] = value?.DeepClone();
        return merged;
    }

    /// <summary><paramref name="node"/> as compact JSON text for a log line, with non-Latin text left readable.</summary>
    public static string Text(JsonNode node) => System.Text.Encoding.UTF8.GetString(Write(writer => node.WriteTo(writer), LineWriter, []));

    /// <summary>One JSON text on one line, ending with a newline.</summary>
    public static byte[] ToLine(Action<Utf8JsonWriter> write) => Write(write, LineWriter, "\n"u8);

    /// <summary>An indented JSON text for a small file of its own, ending with a newline.</summary>
    public static byte[] ToFile(Action<Utf8JsonWriter> write) => Write(write, FileWriter, "\n"u8);

    private static byte[] Write(Action<Utf8JsonWriter> write, JsonWriterOptions options, ReadOnlySpan<byte> end)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, options)) write(writer);
        buffer.Write(end);
        return buffer.WrittenSpan.ToArray();
    }
}
