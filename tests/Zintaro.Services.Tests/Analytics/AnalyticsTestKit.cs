/*
 * Gives the analytics tests a temporary data folder, a hand-set clock, a sink for the SDK's log
 * callback and helpers that build and read property sets. Tests pass the folder's path, the clock
 * and the Write method to LocalAnalytics, then check the files, the captured lines or the stored
 * events.
 */
using Zintaro.Services.Analytics;

namespace Zintaro.Services.Tests.Analytics;

/// <summary>A throwaway data folder, removed with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    /// <summary>
    /// Path's initializer runs before the constructor body, so the name is already set here.
    /// </summary>
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zintaro-analytics-" + Guid.NewGuid().ToString("N"));

    public string DatabasePath => System.IO.Path.Combine(Path, LocalAnalytics.FolderName, LocalAnalytics.FileName);

    public void Dispose()
    {
        // Cleanup is best effort: a file still held open must not fail a test that has passed.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

/// <summary>A clock the test moves by hand.</summary>
internal sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => Now;
}

/// <summary>The SDK's log lines, by level.</summary>
internal sealed class LogLines
{
    private readonly List<(AnalyticsLogLevel Level, string Message)> _lines = new();

    public void Write(AnalyticsLogLevel level, string message)
    {
        lock (_lines) _lines.Add((level, message));
    }

    public IReadOnlyList<string> Warnings
    {
        // Every level except Info counts as a warning. ToList copies under the lock, so later
        // writes don't change a list already returned.
        get { lock (_lines) return _lines.Where(l => l.Level != AnalyticsLogLevel.Info).Select(l => l.Message).ToList(); }
    }

    public IReadOnlyList<string> Infos
    {
        get { lock (_lines) return _lines.Where(l => l.Level == AnalyticsLogLevel.Info).Select(l => l.Message).ToList(); }
    }
}

internal static class Props
{
    /// <summary>
    /// A key given twice makes ToDictionary throw.
    /// </summary>
    public static Dictionary<string, object?> Of(params (string Key, object? Value)[] pairs) =>
        pairs.ToDictionary(p => p.Key, p => p.Value);

    /// <summary>The stored set as a dictionary, for comparing without caring about member order.</summary>
    public static Dictionary<string, object?> AsDictionary(this StoredEvent e) => e.Properties.ToDictionary(p => p.Key, p => p.Value);
}
