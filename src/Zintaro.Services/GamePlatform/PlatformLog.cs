namespace Zintaro.Services.GamePlatform;

/// <summary>
/// The SDK's way to its host's log: information lines only when asked for, warnings always. Every line is
/// cleaned of the secrets the SDK holds, so a message built from outside text cannot carry one out.
/// </summary>
internal sealed class PlatformLog(Action<PlatformLogLevel, string> sink)
{
    private const string Prefix = "GamePlatform: ";

    private readonly Lock _gate = new();
    private readonly List<string> _secrets = [];
    private bool _verbose;

    public bool Verbose
    {
        get { lock (_gate) return _verbose; }
        set { lock (_gate) _verbose = value; }
    }

    /// <summary>From now on <paramref name="secret"/> shows as "(hidden)" in every line.</summary>
    public void Hide(string secret)
    {
        if (string.IsNullOrEmpty(secret)) return;
        lock (_gate)
            if (!_secrets.Contains(secret)) _secrets.Add(secret);
    }

    public void Info(string message)
    {
        if (Verbose) Write(PlatformLogLevel.Info, message);
    }

    public void Warn(string message) => Write(PlatformLogLevel.Warning, message);

    private void Write(PlatformLogLevel level, string message)
    {
        string line = Prefix + message;
        lock (_gate)
            foreach (var secret in _secrets) line = line.Replace(secret, PlatformSecrets.Hidden, StringComparison.Ordinal);
        // A broken log sink must not cost the game a login or an event.
        try { sink(level, line); }
        catch (Exception) { }
    }
}
