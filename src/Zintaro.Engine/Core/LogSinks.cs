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

/// <summary>Appends log lines with a timestamp to a file; each line is flushed so a crash keeps it.</summary>
public sealed class FileLogSink : IDisposable
{
    private readonly object _gate = new();
    private readonly StreamWriter? _writer;

    public string FilePath { get; }

    public FileLogSink(string filePath)
    {
        FilePath = filePath;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            _writer = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] Cannot open the log file '{filePath}': {e.Message}; logging to the console only.");
            return;
        }
        Log.MessageLogged += OnMessage;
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
