using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Zintaro.Engine;

namespace Zintaro.Scripting;

/// <summary>
/// Reads an input script: one step per line, blank lines and <c>#</c> comments ignored, times in frames
/// (<c>10</c>) or seconds (<c>0.5s</c>, whole frames of 1/60 s, rounded up). Every bad line is reported
/// at once, so a long hand-written script is fixed in one go.
/// </summary>
public static partial class ScriptParser
{
    public const int FramesPerSecond = 60;
    public const int DefaultDragFrames = 10;

    /// <summary>About two days at 60 frames a second: longer is a typo, and sums of waits stay far from overflow.</summary>
    public const int MaxFrames = 10_000_000;

    private const int MouseButtons = 3;

    private static readonly string[] StepNames =
        ["wait", "press", "move", "release", "tap", "drag", "wheel", "touch", "key", "keydown", "keyup", "type", "tapworld", "screenshot", "quit"];

    /// <summary>Far more than hours of recorded input; past it the file is not a script (/dev/zero, a disk image).</summary>
    public const int MaxFileBytes = 32 * 1024 * 1024;

    /// <exception cref="IOException">the file cannot be read, is a folder, or is larger than <see cref="MaxFileBytes"/></exception>
    /// <param name="canvas">the canvas the points are read off: the tall one, or the wide one of a wide window</param>
    public static InputScript ParseFile(string path, (int Width, int Height)? canvas = null) =>
        Parse(ReadCapped(path), path, canvas?.Width ?? CanvasPoints.CanvasWidth, canvas?.Height ?? CanvasPoints.CanvasHeight);

    private static string ReadCapped(string path)
    {
        if (Directory.Exists(path)) throw new IOException("it is a folder, not a file");
        // Read through a cap rather than by the file's length: a device or a pipe has none.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var reader = new StreamReader(stream, System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var buffer = new char[64 * 1024];
        var text = new System.Text.StringBuilder();
        long bytes = 0;
        int read;
        while ((read = reader.Read(buffer, 0, buffer.Length)) > 0)
        {
            text.Append(buffer, 0, read);
            bytes = stream.CanSeek ? stream.Position : bytes + read;
            if (bytes > MaxFileBytes || text.Length > MaxFileBytes)
                throw new IOException($"it is larger than {MaxFileBytes / (1024 * 1024)} MB, far more than any script");
        }
        return text.ToString();
    }

    public static InputScript Parse(string text, string fileName, int canvasWidth = CanvasPoints.CanvasWidth, int canvasHeight = CanvasPoints.CanvasHeight)
    {
        var steps = new List<ScriptStep>();
        var errors = new List<string>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var content = StripComment(lines[i].TrimEnd('\r')).Trim();
            if (content.Length == 0) continue;
            try
            {
                steps.Add(ParseStep(content, i + 1, canvasWidth, canvasHeight));
            }
            catch (LineError e)
            {
                errors.Add($"{fileName}:{i + 1}: {e.Message}");
            }
        }
        if (errors.Count > 0) throw new ScriptException(string.Join(Environment.NewLine, errors));
        return new InputScript(fileName, steps);
    }

    /// <summary>A <c>#</c> starts a comment at the start of a line or after a space, so a file name may still hold one.</summary>
    private static string StripComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return line[..i];
        return line;
    }

    private sealed class LineError(string message) : Exception(message);

    private static ScriptStep ParseStep(string content, int line, int width, int height)
    {
        var words = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var name = words[0].ToLowerInvariant();
        var args = words.AsSpan(1);

        Vector2 Point(ReadOnlySpan<string> xy) => CanvasPoints.FromTopLeft(Coordinate(xy[0], "x", width), Coordinate(xy[1], "y", height), height);

        switch (name)
        {
            case "wait":
                Count(name, args, 1, 1, "a time: frames (10) or seconds (0.5s)");
                return new WaitStep(line, Duration(args[0], minimum: 0));
            case "press" or "release":
                Count(name, args, 2, 3, "X Y and an optional button (0 left, 1 right, 2 middle)");
                var button = args.Length == 3 ? Button(args[2]) : 0;
                return new InputStep(line, name == "press" ? InputEvent.Down(Point(args), button) : InputEvent.Up(Point(args), button));
            case "move":
                Count(name, args, 2, 2, "X Y");
                return new InputStep(line, InputEvent.Move(Point(args)));
            case "tap":
                Count(name, args, 2, 2, "X Y");
                return new TapStep(line, Point(args));
            case "drag":
                Count(name, args, 4, 5, "X1 Y1 X2 Y2 and an optional time for the move");
                var frames = args.Length == 5 ? Duration(args[4], minimum: 1) : DefaultDragFrames;
                return new DragStep(line, Point(args[..2]), Point(args[2..4]), frames);
            case "wheel":
                Count(name, args, 1, 2, "DY and an optional DX");
                var dy = Number(args[0]);
                var dx = args.Length == 2 ? Number(args[1]) : 0;
                return new InputStep(line, InputEvent.Scroll(new Vector2((float)dx, (float)dy)));
            case "touch":
                Count(name, args, 4, 4, "ID began|moved|stationary|ended|canceled X Y");
                return new InputStep(line, InputEvent.TouchAt(FingerId(args[0]), Phase(args[1]), Point(args[2..4])));
            case "key" or "keydown" or "keyup":
                Count(name, args, 1, 1, "a key name such as Escape or F10");
                var key = Key(args[0]);
                return name switch
                {
                    "key" => new KeyTapStep(line, key),
                    "keydown" => new InputStep(line, InputEvent.Press(key)),
                    _ => new InputStep(line, InputEvent.Release(key)),
                };
            case "type":
                return new InputStep(line, InputEvent.Typed(TypedText(content[words[0].Length..].Trim())));
            case "tapworld":
                Count(name, args, 3, 3, "the picture (1 or 2) and a world point WX WY");
                var picture = args[0] switch
                {
                    "1" => 1,
                    "2" => 2,
                    _ => throw new LineError($"tapworld: the picture is 1 or 2, not '{args[0]}'"),
                };
                var world = new Vector2((float)Number(args[1]), (float)Number(args[2]));
                var half = CanvasPoints.WorldHalfExtent;
                if (MathF.Abs(world.X) > half.X || MathF.Abs(world.Y) > half.Y)
                    throw new LineError($"tapworld: the world point ({args[1]}, {args[2]}) is outside the picture (x -{Num(half.X)}..{Num(half.X)}, y -{Num(half.Y)}..{Num(half.Y)})");
                return new TapStep(line, CanvasPoints.OfWorld(picture, world, wide: width > height));
            case "screenshot":
                if (args.Length == 0) throw new LineError("screenshot needs a file name");
                // The rest of the line, so a path may hold spaces.
                return new ScreenshotStep(line, content[words[0].Length..].Trim());
            case "quit":
                Count(name, args, 0, 0, "nothing");
                return new QuitStep(line);
            default:
                throw new LineError($"unknown step '{words[0]}' (steps: {string.Join(", ", StepNames)})");
        }
    }

    /// <summary>Typed characters as a JSON string, so spaces, quotes and any character survive the line.</summary>
    private static string TypedText(string quoted)
    {
        string? text = null;
        try { text = System.Text.Json.JsonSerializer.Deserialize<string>(quoted); }
        catch (System.Text.Json.JsonException) { }
        if (string.IsNullOrEmpty(text)) throw new LineError("type takes the typed characters as a quoted string, such as type \"42\"");
        return text;
    }

    private static void Count(string name, ReadOnlySpan<string> args, int min, int max, string takes)
    {
        if (args.Length >= min && args.Length <= max) return;
        throw new LineError($"{name} takes {takes}; got {args.Length} value{(args.Length == 1 ? "" : "s")}");
    }

    private static double Number(string text)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)) return value;
        throw new LineError($"'{text}' is not a number");
    }

    /// <summary>In decimal, so the flip to the engine's y keeps every digit a recording wrote.</summary>
    private static decimal Coordinate(string text, string axis, int limit)
    {
        var value = Number(text);
        if (value < 0 || value > limit || !decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact))
            throw new LineError($"{axis} {text} is outside the canvas (0..{limit})");
        return exact;
    }

    /// <summary>Frames as a whole number, or seconds with an <c>s</c>: whole frames, rounded up.</summary>
    private static int Duration(string text, int minimum)
    {
        double frames;
        if (FramesPattern().IsMatch(text)) frames = double.Parse(text, CultureInfo.InvariantCulture);
        else if (text.EndsWith('s') && double.TryParse(text[..^1], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds))
            // A hair below a whole frame (0.1s is 5.999... frames in binary) still counts as that frame.
            frames = Math.Ceiling(seconds * FramesPerSecond - 1e-6);
        else throw new LineError($"'{text}' is not a time: give frames (10) or seconds (0.5s)");
        if (frames > MaxFrames) throw new LineError($"'{text}' is more than {MaxFrames} frames");
        if (frames < minimum) throw new LineError($"'{text}' is less than {minimum} frame{(minimum == 1 ? "" : "s")}");
        return (int)frames;
    }

    private static int Button(string text)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var b) && b < MouseButtons) return b;
        throw new LineError($"'{text}' is not a mouse button (0 left, 1 right, 2 middle)");
    }

    private static int FingerId(string text)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id)) return id;
        throw new LineError($"'{text}' is not a finger id (a whole number from 0)");
    }

    private static TouchPhase Phase(string text) => text.ToLowerInvariant() switch
    {
        "began" => TouchPhase.Began,
        "moved" => TouchPhase.Moved,
        "stationary" => TouchPhase.Stationary,
        "ended" => TouchPhase.Ended,
        "canceled" or "cancelled" => TouchPhase.Canceled,
        _ => throw new LineError($"'{text}' is not a touch phase (began, moved, stationary, ended, canceled)"),
    };

    private static KeyCode Key(string text)
    {
        // Enum.TryParse also takes numbers and comma lists; only names are key names.
        if (KeyNamePattern().IsMatch(text) && Enum.TryParse<KeyCode>(text, ignoreCase: true, out var key) && key != KeyCode.None) return key;
        throw new LineError($"'{text}' is not a key name (KeyCode names such as Escape, Space, A, Alpha1, F10)");
    }

    private static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex("^[0-9]+$")]
    private static partial Regex FramesPattern();

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]*$")]
    private static partial Regex KeyNamePattern();
}
