using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Zintaro.Tests;

/// <summary>A throwaway folder for scripts, dumps and data folders, removed at the end.</summary>
internal sealed class Scratch : IDisposable
{
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "zintaro-script-" + Guid.NewGuid().ToString("N"));

    public Scratch() => Directory.CreateDirectory(Folder);

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>A data folder of a player who has been through the tutorial, so level 1 starts straight in play.</summary>
    public string TaughtData(string name = "data")
    {
        var folder = PathOf(name);
        WriteTaughtPreferences(folder);
        return folder;
    }

    /// <summary>The stored preferences of a player who has been through the tutorial, in <paramref name="folder"/>.</summary>
    public static void WriteTaughtPreferences(string folder)
    {
        var store = new Zintaro.Engine.Storage.PreferenceStore(Path.Combine(folder, new Zintaro.Engine.WorldOptions { DataDirectory = folder }.PreferencesFileName));
        store.SetInt(TutorialProgress.DoneKey, 1);
        store.Save();
    }

    public string Write(string name, string text)
    {
        var path = PathOf(name);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

/// <summary>Runs the program's own entry (options to exit code) and keeps what it printed to stderr.</summary>
internal static class ProgramRun
{
    public static GameRunOptions Headless(string dataDirectory, string? script, string? dump, string scene = "Level_1", int? frames = null, int seed = 0) =>
        new(Headless: true, frames, dataDirectory, seed, scene, WindowSize: null, Fullscreen: false, ScreenshotPath: null, Verbose: false)
        {
            ScriptPath = script,
            DumpStatePath = dump,
        };

    public static (int Code, string Errors) Run(GameRunOptions options)
    {
        var previous = Console.Error;
        var errors = new StringWriter();
        Console.SetError(errors);
        try { return (GameRunner.Run(options), errors.ToString()); }
        finally { Console.SetError(previous); }
    }

    /// <summary>Runs the program's entry on the arguments; the exit code and what it printed to stdout and stderr.</summary>
    public static (int Code, string Output, string Errors) RunMain(params string[] args)
    {
        var (previousOut, previousError) = (Console.Out, Console.Error);
        var output = new StringWriter();
        var errors = new StringWriter();
        Console.SetOut(output);
        Console.SetError(errors);
        try { return (Program.Main(args), output.ToString(), errors.ToString()); }
        finally
        {
            Console.SetOut(previousOut);
            Console.SetError(previousError);
        }
    }
}

/// <summary>A difference as the state dump gives it.</summary>
internal sealed record DumpedDifference(string Name, bool Found, Vector2 Centre, float Radius);

/// <summary>Reading the state dump back.</summary>
internal static class Dump
{
    public static JsonDocument Read(string path) => JsonDocument.Parse(File.ReadAllText(path));

    public static DumpedDifference[] Differences(JsonElement root) => root.GetProperty("differences").EnumerateArray().Select(d =>
    {
        var c = d.GetProperty("center");
        return new DumpedDifference(d.GetProperty("name").GetString()!, d.GetProperty("found").GetBoolean(),
            new Vector2(c[0].GetSingle(), c[1].GetSingle()), d.GetProperty("radius").GetSingle());
    }).ToArray();

    public static string[] AnalyticsNames(JsonElement root) =>
        root.GetProperty("analytics").EnumerateArray().Select(e => e.GetProperty("name").GetString()!).ToArray();

    /// <summary>A world point of the picture at least <paramref name="margin"/> away from every difference's circle.</summary>
    public static Vector2 EmptySpot(IEnumerable<DumpedDifference> differences, float margin = 1f)
    {
        for (var x = -9f; x <= 9f; x += 0.5f)
            for (var y = -5f; y <= 5f; y += 0.5f)
            {
                var p = new Vector2(x, y);
                if (differences.All(d => Vector2.Distance(p, d.Centre) > d.Radius + margin)) return p;
            }
        throw new InvalidOperationException("no empty spot in the picture");
    }

    public static string Num(float v) => v.ToString("R", CultureInfo.InvariantCulture);
}
