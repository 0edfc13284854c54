/*
 * Turns a JsonNode tree into text through one recursive walk: Write starts WriteNode at depth 0,
 * which picks a layout for each node and hands scalars to WriteValue and strings to WriteString.
 * All of them append to the same StringBuilder. IsInline and IsPointList decide whether an array
 * stays on one line. Num and Vec build rounded nodes for callers to put into the tree beforehand;
 * the writer itself does no rounding.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace LevelForge.Core;

/// <summary>
/// Writes JSON with two-space indentation but keeps short number arrays (points, polygons) on one
/// line, so the files stay readable for content authors and diffable.
/// </summary>
public static class Json
{
    /// <summary>
    /// The text ends in one line feed, and line breaks are '\n' on all platforms, so equal trees
    /// give equal files.
    /// </summary>
    public static string Write(JsonNode? node)
    {
        var sb = new StringBuilder();
        WriteNode(sb, node, 0);
        sb.Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// UTF8Encoding(false) leaves out the byte order mark. An existing file at the path is
    /// overwritten.
    /// </summary>
    public static void WriteFile(string path, JsonNode node) =>
        File.WriteAllText(path, Write(node), new UTF8Encoding(false));

    /// <summary>A number rounded to the given decimals, so files don't carry float noise.</summary>
    public static JsonNode Num(double v, int decimals = 4)
    {
        // Halves round away from zero, so 2.5 at 0 decimals becomes 3 and -2.5 becomes -3.
        double r = Math.Round(v, decimals, MidpointRounding.AwayFromZero);
        // Negative zero compares equal to 0, so a value such as -0.00001, which rounds to -0, is
        // replaced by plain 0.
        if (r == 0) r = 0; // no "-0"
        return JsonValue.Create(r);
    }

    public static JsonArray Vec(double x, double y, int decimals = 4) => new(Num(x, decimals), Num(y, decimals));

    /// <summary>
    /// An array of scalars is inline, and so is an array holding a single scalar array, such as
    /// [[1, 2, 3]]. A null element is not a JsonValue, so [1, null] is spread over several lines.
    /// </summary>
    private static bool IsInline(JsonNode? node) => node switch
    {
        null => true,
        JsonValue => true,
        JsonArray a => a.Count == 0 || a.All(e => e is JsonValue) || (a.All(e => e is JsonArray inner && inner.All(x => x is JsonValue)) && a.Count <= 1),
        JsonObject o => o.Count == 0,
        _ => false,
    };

    /// <summary>
    /// The caller has already written the leading spaces; indent is the depth of this node, used
    /// for its closing bracket, while children sit one level deeper.
    /// </summary>
    private static void WriteNode(StringBuilder sb, JsonNode? node, int indent)
    {
        switch (node)
        {
            case null:
                sb.Append("null");
                break;
            case JsonValue v:
                WriteValue(sb, v);
                break;
            // This case must stay ahead of the general array case, which would otherwise take
            // these too. [[1, 2], [3, 4]] is a point list and stays on one line; [[1, 2, 3], [4,
            // 5, 6]] falls through and gets one line per inner array.
            case JsonArray a when IsInline(a) || IsPointList(a):
                sb.Append('[');
                for (int i = 0; i < a.Count; i++)
                {
                    if (i > 0) sb.Append(", ");
                    WriteNode(sb, a[i], indent);
                }
                sb.Append(']');
                break;
            case JsonArray a:
                sb.Append("[\n");
                for (int i = 0; i < a.Count; i++)
                {
                    sb.Append(' ', (indent + 1) * 2);
                    WriteNode(sb, a[i], indent + 1);
                    if (i < a.Count - 1) sb.Append(',');
                    sb.Append('\n');
                }
                sb.Append(' ', indent * 2).Append(']');
                break;
            case JsonObject o when o.Count == 0:
                sb.Append("{}");
                break;
            case JsonObject o:
                sb.Append("{\n");
                int n = 0;
                foreach (var (key, value) in o)
                {
                    sb.Append(' ', (indent + 1) * 2);
                    WriteString(sb, key);
                    sb.Append(": ");
                    WriteNode(sb, value, indent + 1);
                    // The object is enumerated without an index, so n counts the members written
                    // and the last one gets no comma.
                    if (++n < o.Count) sb.Append(',');
                    sb.Append('\n');
                }
                sb.Append(' ', indent * 2).Append('}');
                break;
        }
    }

    // A polygon: [[x, y], [x, y], ...] goes on one line.
    private static bool IsPointList(JsonArray a) =>
        a.All(e => e is JsonArray p && p.Count == 2 && p.All(x => x is JsonValue));

    private static void WriteValue(StringBuilder sb, JsonValue v)
    {
        if (v.TryGetValue(out string? s)) { WriteString(sb, s); return; }
        if (v.TryGetValue(out bool b)) { sb.Append(b ? "true" : "false"); return; }
        // Integer types are tried before double so that a large parsed integer keeps all its
        // digits; above 2^53 a double could not hold each one.
        if (v.TryGetValue(out int i)) { sb.Append(i.ToString(CultureInfo.InvariantCulture)); return; }
        if (v.TryGetValue(out long l)) { sb.Append(l.ToString(CultureInfo.InvariantCulture)); return; }
        if (v.TryGetValue(out ulong ul)) { sb.Append(ul.ToString(CultureInfo.InvariantCulture)); return; }
        if (v.TryGetValue(out double d)) { sb.Append(d.ToString("R", CultureInfo.InvariantCulture)); return; }
        if (v.TryGetValue(out float f)) { sb.Append(((double)f).ToString("R", CultureInfo.InvariantCulture)); return; }
        sb.Append(v.ToJsonString());
    }

    private static void WriteString(StringBuilder sb, string s)
    {
        sb.Append('"');
        foreach (char c in s)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (c < 0x20) sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else sb.Append(c);
                    break;
            }
        }
        sb.Append('"');
    }
}
