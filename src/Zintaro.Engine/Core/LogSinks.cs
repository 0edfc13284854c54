using System.Globalization;
using System.Text;

namespace Zintaro.Engine;

/// <summary>Writes log lines to the console: information to stdout, warnings and errors to stderr.</summary>
public sealed class ConsoleLogSink : IDisposable
{
    private readonly LogKind _minimum;

    public ConsoleLogSink(bool verbose = true)
    {
        _minimum = verbose ? LogKind.Log : LogKind.Warning;
        Log.MessageLogged += OnMessage;
    }

    private void OnMessage(string message, string stackTrace, LogKind type)
    {
        if (type == LogKind.Log && _minimum != LogKind.Log) return;
        var line = LogFormat.Line(type, message);
        if (type == LogKind.Log) Console.Out.WriteLine(line);
        else Console.Error.WriteLine(line);
    }

    public void Dispose() => Log.MessageLogged -= OnMessage;
}

/// <summary>
/// Appends log lines with a timestamp to a file; each line is flushed so a crash keeps it. The file is
/// rotated once it passes <see cref="MaxBytes"/>: it becomes "name.1", the older ones move up, and
/// only <see cref="KeptFiles"/> old files stay, so the log never grows without bound.
/// </summary>
public sealed class FileLogSink : IDisposable
{
    public const long MaxBytes = 4 * 1024 * 1024;
    public const int KeptFiles = 3;

    private readonly object _gate = new();
    private readonly long _maxBytes;
    private StreamWriter? _writer;

    public string FilePath { get; }

    public FileLogSink(string filePath, long maxBytes = MaxBytes)
    {
        FilePath = filePath;
        _maxBytes = maxBytes;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            if (File.Exists(filePath) && new FileInfo(filePath).Length >= _maxBytes) Rotate();
            _writer = Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] Cannot open the log file '{filePath}': {e.Message}; logging to the console only.");
            return;
        }
        Log.MessageLogged += OnMessage;
    }

    private StreamWriter Open() =>
        new(new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false));

    private void Rotate()
    {
        string Old(int n) => $"{FilePath}.{n}";
        if (File.Exists(Old(KeptFiles))) File.Delete(Old(KeptFiles));
        for (int n = KeptFiles - 1; n >= 1; n--)
            if (File.Exists(Old(n))) File.Move(Old(n), Old(n + 1));
        File.Move(FilePath, Old(1));
    }

    private void OnMessage(string message, string stackTrace, LogKind type)
    {
        lock (_gate)
        {
            if (_writer is null) return;
            _writer.Write(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ", CultureInfo.InvariantCulture));
            _writer.WriteLine(LogFormat.Line(type, message));
            if (type is LogKind.Error or LogKind.Exception && stackTrace.Length > 0) _writer.WriteLine(stackTrace.TrimEnd());
            _writer.Flush();
            if (_writer.BaseStream.Length < _maxBytes) return;
            try
            {
                _writer.Dispose();
                Rotate();
                _writer = Open();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The run goes on logging to the console; a full or locked folder must not stop the game.
                _writer = null;
                Console.Error.WriteLine($"[Warning] Cannot rotate the log file '{FilePath}': {e.Message}; logging to the console only.");
            }
        }
    }

    public void Dispose()
    {
        Log.MessageLogged -= OnMessage;
        lock (_gate) _writer?.Dispose();
    }
}

internal static class LogFormat
{
    public static string Line(LogKind type, string message) => $"[{type}] {message}";
}
