using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zintaro.Services.GamePlatform;

/// <summary>
/// The event module's records in events.jsonl, one JSON object a line, each synced before the call returns.
/// A record counts once its newline is on disk: an unfinished last line (a crash mid-write) is skipped when
/// read and cut off before the next append.
/// </summary>
internal sealed class PlatformEventFile(string path, PlatformLog log)
{
    public string Path { get; } = path;

    /// <summary>Appends <paramref name="record"/>; a failure is a warning and the record is lost.</summary>
    public bool Append(PlatformEventRecord record)
    {
        try
        {
            long cut = DurableFile.AppendLine(Path, Serialize(record));
            if (cut > 0) log.Warn($"Platform events file '{Path}' ended in an unfinished record ({cut} bytes); cut it off.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"could not write the {record.Name} event to '{Path}' ({e.Message}); it is lost.");
            return false;
        }
    }

    /// <summary>The records in the file, oldest first; a line that is not a record is skipped with a warning.</summary>
    public IReadOnlyList<PlatformEventRecord> ReadAll()
    {
        byte[]? bytes;
        try
        {
            bytes = DurableFile.ReadIfExists(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"could not read the platform events file '{Path}' ({e.Message}).");
            return [];
        }
        if (bytes is null) return [];

        var records = new List<PlatformEventRecord>();
        int lineStart = 0;
        int lineNumber = 0;
        for (int i = 0; i < bytes.Length; i++)
        {
            if (bytes[i] != '\n') continue;
            lineNumber++;
            var line = bytes.AsMemory(lineStart, i - lineStart);
            lineStart = i + 1;
            if (Parse(line) is { } record) records.Add(record);
            else log.Warn($"Platform events file '{Path}' line {lineNumber} is not a readable record; skipped it.");
        }
        // Whatever follows the last newline is a write that never finished.
        return records;
    }

    private static byte[] Serialize(PlatformEventRecord record) => PlatformJson.ToLine(writer =>
    {
        writer.WriteStartObject();
        writer.WriteString("time", record.Time.UtcDateTime.ToString("O", CultureInfo.InvariantCulture));
        writer.WriteString("event", record.Name);
        writer.WriteString("channel", record.Channel);
        if (record.UserId is null) writer.WriteNull("user_id");
        else writer.WriteString("user_id", record.UserId);
        writer.WritePropertyName("properties");
        record.Properties.WriteTo(writer);
        writer.WritePropertyName("values");
        record.Values.WriteTo(writer);
        writer.WriteEndObject();
    });

    private static PlatformEventRecord? Parse(ReadOnlyMemory<byte> line)
    {
        try
        {
            if (JsonNode.Parse(line.Span) is not JsonObject root) return null;
            if (root["time"] is not JsonValue time || !time.TryGetValue(out string? timeText)
                || !DateTimeOffset.TryParse(timeText, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var when))
                return null;
            if (root["event"] is not JsonValue name || !name.TryGetValue(out string? nameText)) return null;
            if (root["channel"] is not JsonValue channel || !channel.TryGetValue(out string? channelText)) return null;
            string? userId;
            switch (root["user_id"])
            {
                case null: userId = null; break;
                case JsonValue user when user.TryGetValue(out string? id): userId = id; break;
                default: return null;
            }
            if (root["properties"] is not JsonObject properties || root["values"] is not JsonObject values) return null;
            root.Remove("properties");
            root.Remove("values");
            return new PlatformEventRecord(when.ToUniversalTime(), nameText, channelText, userId, properties, values);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
