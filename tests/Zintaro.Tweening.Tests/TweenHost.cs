using Zintaro.Engine;

namespace Zintaro.Tweening.Tests;

/// <summary>A headless world on a throwaway data folder, stepped at 1/60 s.</summary>
internal sealed class TweenHost : IDisposable
{
    private readonly string _dataDirectory = Path.Combine(Path.GetTempPath(), "zintaro-tween-test-" + Guid.NewGuid().ToString("N"));

    public TweenHost()
    {
        Host = new HeadlessHost(new WorldOptions { DataDirectory = _dataDirectory });
    }

    public HeadlessHost Host { get; }
    public GameWorld World => Host.World;

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Steps the frames that <paramref name="seconds"/> of 1/60 s frames hold.</summary>
    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds * 60f));

    public static Transform NewTransform(string name = "T") => new GameObject(name).Transform;

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_dataDirectory, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

/// <summary>A plain float to tween with getter/setter closures.</summary>
internal sealed class Box(float value = 0f)
{
    public float Value = value;

    public Tween To(float end, float duration) => Tweens.To(() => Value, v => Value = v, end, duration);
}

/// <summary>Collects engine log lines of one kind while alive.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly LogKind _type;
    public List<string> Lines { get; } = new();

    public LogCapture(LogKind type)
    {
        _type = type;
        Log.MessageLogged += OnMessage;
    }

    private void OnMessage(string message, string stackTrace, LogKind type)
    {
        if (type == _type) Lines.Add(message);
    }

    public void Dispose() => Log.MessageLogged -= OnMessage;
}
