namespace Zintaro.Services.AdNetwork;

/// <summary>
/// The SDK's log sink: its progress lines only when the configuration asks for debug output, its warnings
/// always. Callers never put an id's value in a line.
/// </summary>
internal sealed class AdLog(Action<string>? sink)
{
    private volatile bool _debug;

    public bool DebugEnabled
    {
        get => _debug;
        set => _debug = value;
    }

    public void Debug(string line)
    {
        if (_debug) sink?.Invoke("AdNetwork: " + line);
    }

    public void Warn(string line) => sink?.Invoke("AdNetwork: warning: " + line);
}
