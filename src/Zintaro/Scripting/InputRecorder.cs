using System.Globalization;
using System.Text;
using Zintaro.Engine;

namespace Zintaro.Scripting;

/// <summary>
/// Keeps the input a host queued, frame by frame, and writes it as a script of raw steps with a wait
/// wherever frames passed between events, so playing the script back queues the same events before the
/// same frames.
/// </summary>
public sealed class InputRecorder
{
    private readonly List<TimedInput> _events = new();

    public IReadOnlyList<TimedInput> Events => _events;

    /// <summary>The events the host queued for its frame <paramref name="frame"/> (counted from 1).</summary>
    public void Record(int frame, IReadOnlyList<InputEvent> events)
    {
        foreach (var e in events) _events.Add(new TimedInput(frame - 1, e));
    }

    /// <summary>The script, ending with a wait up to <paramref name="framesRun"/> so a replay runs as many frames.</summary>
    public string ToScript(int framesRun, IEnumerable<string> header, int canvasHeight = CanvasPoints.CanvasHeight)
    {
        var text = new StringBuilder();
        foreach (var line in header) text.Append("# ").Append(line).Append('\n');
        var at = 0;
        foreach (var (frame, e) in _events)
        {
            if (frame > at) text.Append("wait ").Append(frame - at).Append('\n');
            at = Math.Max(at, frame);
            text.Append(LineOf(e, canvasHeight)).Append('\n');
        }
        if (framesRun > at) text.Append("wait ").Append(framesRun - at).Append('\n');
        return text.ToString();
    }

    /// <summary>One event as a script step, positions from the canvas's top-left corner.</summary>
    public static string LineOf(InputEvent e, int canvasHeight = CanvasPoints.CanvasHeight)
    {
        string Point() => X(e.Position.X) + " " + Y(e.Position.Y, canvasHeight);
        string WithButton(string step) => e.Button == 0 ? step : step + " " + e.Button.ToString(CultureInfo.InvariantCulture);
        return e.Kind switch
        {
            InputEventKind.PointerMove => "move " + Point(),
            InputEventKind.PointerDown => WithButton("press " + Point()),
            InputEventKind.PointerUp => WithButton("release " + Point()),
            InputEventKind.Wheel => "wheel " + Amount(e.Wheel.Y) + (e.Wheel.X == 0 ? "" : " " + Amount(e.Wheel.X)),
            InputEventKind.Touch => $"touch {e.FingerId.ToString(CultureInfo.InvariantCulture)} {e.Phase.ToString().ToLowerInvariant()} {Point()}",
            InputEventKind.KeyDown => "keydown " + e.Key,
            InputEventKind.KeyUp => "keyup " + e.Key,
            // A '#' after a space would start a comment; escaped, it cannot.
            InputEventKind.Text => "type " + System.Text.Json.JsonSerializer.Serialize(e.Text ?? "").Replace("#", "\\u0023"),
            _ => throw new ArgumentOutOfRangeException(nameof(e), e.Kind, "no script step for this kind of event"),
        };
    }

    /// <summary>The shortest text that reads back as the same float, or else a longer one that does.</summary>
    private static string X(float value)
    {
        var s = value.ToString("R", CultureInfo.InvariantCulture);
        if (CanvasPoints.FromTopLeft(decimal.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture), 0).X == value) return s;
        return ((decimal)(double)value).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A wheel amount: read as a double and narrowed, which the double's own text always survives.</summary>
    private static string Amount(float value)
    {
        var s = value.ToString("R", CultureInfo.InvariantCulture);
        return (float)double.Parse(s, CultureInfo.InvariantCulture) == value ? s : ((double)value).ToString("R", CultureInfo.InvariantCulture);
    }

    private static string Y(float engineY, int canvasHeight)
    {
        var (_, top) = CanvasPoints.ToTopLeft(new System.Numerics.Vector2(0, engineY), canvasHeight);
        var s = ((float)top).ToString("R", CultureInfo.InvariantCulture);
        if (CanvasPoints.FromTopLeft(0, decimal.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture), canvasHeight).Y == engineY) return s;
        // Near the bottom edge no float holds the distance from the top; the decimal does.
        return top.ToString(CultureInfo.InvariantCulture);
    }
}
