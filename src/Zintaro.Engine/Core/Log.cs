using System.Diagnostics;

namespace Zintaro.Engine;

/// <summary>The kinds of log lines; the names are what log listeners show.</summary>
public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public delegate void LogListener(string message, string stackTrace, LogKind type);

/// <summary>
/// The engine's log. Lines go to every subscriber of <see cref="MessageLogged"/> (console, log file,
/// the developer log panel). Safe to call from any thread; listeners run on the caller's thread.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static LogListener? _listeners;

    public static event LogListener MessageLogged
    {
        add { lock (Gate) _listeners += value; }
        remove { lock (Gate) _listeners -= value; }
    }

    public static void Info(object? message) => Write(LogKind.Log, message?.ToString() ?? "Null", "");
    public static void Warning(object? message) => Write(LogKind.Warning, message?.ToString() ?? "Null", "");
    public static void Error(object? message) => Write(LogKind.Error, message?.ToString() ?? "Null", "");

    public static void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    private static void Write(LogKind type, string message, string stackTrace)
    {
        if (stackTrace.Length == 0 && type is LogKind.Error)
            stackTrace = new StackTrace(2, false).ToString();
        LogListener? listeners;
        lock (Gate) listeners = _listeners;
        if (listeners is null) return;
        foreach (LogListener listener in listeners.GetInvocationList())
        {
            try { listener(message, stackTrace, type); }
            catch (System.Exception) { /* a failing sink must not take the game down */ }
        }
    }
}
