using System.Text.Json;
using Zintaro.Engine;

namespace Zintaro.Game.Tests;

/// <summary>The real game on a headless host, with the shipped content and a throwaway data folder.</summary>
internal sealed class GameHost : IDisposable
{
    private readonly List<(LogKind Type, string Message)> _log = new();

    /// <param name="contentDirectory">another content folder than the shipped one (a damaged copy)</param>
    /// <param name="screen">another screen than the default (a phone with a notch)</param>
    /// <param name="developer">a developer's run (<c>--dev</c>): level hotkeys and the frame-rate label on</param>
    public GameHost(string? dataDirectory = null, Action<GameWorld>? afterInstall = null, string? contentDirectory = null,
        Func<WorldOptions, WorldOptions>? screen = null, bool developer = false)
    {
        DataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "zintaro-game-" + Guid.NewGuid().ToString("N"));
        Log.MessageLogged += OnLog;
        var options = new WorldOptions
        {
            DataDirectory = DataDirectory,
            ContentDirectory = contentDirectory ?? ShippedContent,
            DeveloperMode = developer,
        };
        Host = new HeadlessHost(screen?.Invoke(options) ?? options, w =>
        {
            ZintaroGame.Install(w);
            afterInstall?.Invoke(w);
        });
    }

    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>How many levels the shipped pack holds, as its index says.</summary>
    public static int ShippedLevels { get; } = ReadPackSize();

    private static int ReadPackSize()
    {
        using var pack = JsonDocument.Parse(File.ReadAllText(Path.Combine(ShippedContent, "Levels", "pack.json")));
        return pack.RootElement.GetProperty("levels").GetInt32();
    }

    public HeadlessHost Host { get; }
    public GameWorld World => Host.World;
    public string DataDirectory { get; }
    public string PreferencesFile => Path.Combine(DataDirectory, "prefs.json");

    public IEnumerable<string> Lines(LogKind type) => _log.Where(l => l.Type == type).Select(l => l.Message);
    public IEnumerable<string> AllLines => _log.Select(l => l.Message);

    public GameHost Boot(string scene = "main")
    {
        Host.Boot(scene);
        return this;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Presses and releases at the middle of the element, as a player's tap.</summary>
    public void Tap(Component element)
    {
        var rect = Assert.IsType<RectTransform>(element.Transform);
        Host.Tap(rect.ScreenRect.Center);
    }

    private void OnLog(string message, string stackTrace, LogKind type)
    {
        lock (_log) _log.Add((type, message));
    }

    public void Dispose()
    {
        Log.MessageLogged -= OnLog;
        Host.Dispose();
        try { Directory.Delete(DataDirectory, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
