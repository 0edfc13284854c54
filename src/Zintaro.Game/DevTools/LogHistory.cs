using Zintaro.Engine;

/// <summary>
/// The latest log lines of the run, kept from the start so the testers' log panel opens showing what
/// happened before it was opened. It lives on the persistent root; a copy made by a later visit to the
/// menu stays silent.
/// </summary>
public sealed class LogHistory : Behaviour
{
    public static LogHistory? Current { get; private set; }

    private readonly Queue<string> _lines = new();
    private readonly object _gate = new();

    protected override void WhenCreated()
    {
        if (Current.Exists() && Current != this) return;
        Current = this;
        Log.MessageLogged += Keep;
    }

    protected override void WhenDestroyed()
    {
        if (Current != this) return;
        Log.MessageLogged -= Keep;
        Current = null;
    }

    /// <summary>The kept lines as the panel shows them: "[kind] message", one a line, the newest last.</summary>
    public string Text
    {
        get
        {
            lock (_gate) return string.Concat(_lines);
        }
    }

    private void Keep(string message, string stackTrace, LogKind kind)
    {
        lock (_gate)
        {
            _lines.Enqueue(Showlog.Entry(message, kind));
            while (_lines.Count > Showlog.KeptParts - 1) _lines.Dequeue();
        }
    }
}
