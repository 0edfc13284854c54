/*
 * Shared support for the engine tests: a disposable host that runs frames on demand, and a
 * component that records its lifecycle hooks. Several Probes can write to one HookLog, so its
 * entries show the order of calls across objects.
 */
namespace Zintaro.Engine.Tests.Core;

/// <summary>A headless host on a throwaway data folder, removed again on dispose.</summary>
internal sealed class TestHost : IDisposable
{
    public TestHost(Action<GameWorld>? install = null, string? dataDirectory = null)
    {
        // A fresh GUID keeps the folders of different tests apart.
        DataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "zintaro-test-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(new WorldOptions { DataDirectory = DataDirectory }, install);
    }

    public HeadlessHost Host { get; }
    public GameWorld World => Host.World;
    public string DataDirectory { get; }

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>
    /// The host is closed before its folder is deleted. A directory passed in by the caller is
    /// deleted as well. Failure to delete does not fail the test, and IOException also covers a
    /// folder that does not exist.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataDirectory, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

/// <summary>Records hook calls of every <see cref="Probe"/> in one shared list.</summary>
internal sealed class HookLog
{
    public List<string> Entries { get; } = new();
    public void Add(string entry) => Entries.Add(entry);
    public void Clear() => Entries.Clear();
}

internal class Probe : Behaviour
{
    /// <summary>
    /// Hooks that run while this is null go unrecorded. Inside Probe the name Log means this field,
    /// not the engine's static Log.
    /// </summary>
    public HookLog? Log;
    public string Tag = "";
    public Action<Probe>? OnUpdate;

    private void Note(string hook) => Log?.Add($"{Tag}.{hook}");

    protected override void WhenCreated() => Note(nameof(WhenCreated));
    protected override void WhenEnabled() => Note(nameof(WhenEnabled));
    protected override void OnFirstFrame() => Note(nameof(OnFirstFrame));
    /// <summary>
    /// The entry is added before the callback, so anything OnUpdate triggers is listed after it.
    /// </summary>
    protected override void EachFrame() { Note(nameof(EachFrame)); OnUpdate?.Invoke(this); }
    protected override void AfterEachFrame() => Note(nameof(AfterEachFrame));
    protected override void WhenDisabled() => Note(nameof(WhenDisabled));
    protected override void WhenDestroyed() => Note(nameof(WhenDestroyed));
}
