using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using Zintaro.Services.Analytics;

namespace Zintaro.Scripting;

/// <summary>
/// The game's state at the end of a run as JSON, for comparing runs and checking scripts: the scene, the
/// level's status, lives, targets and differences, the popups, the stored preferences, the latest
/// analytics events, the latest sounds the world's recorder heard and the live objects, tweens and textures. Keys come in a fixed order (preferences and properties sorted) and numbers are
/// written the same way on every machine, so two equal runs give equal bytes.
/// </summary>
public static class StateDump
{
    public const int AnalyticsEvents = 50;
    public const int Sounds = 50;

    private static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        // Level names and labels are Chinese; the file is read by people, never put into HTML.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NewLine = "\n",
    };

    public static void WriteFile(string path, GameWorld world, int framesRun)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.WriteAllText(full, Write(world, framesRun), new UTF8Encoding(false));
    }

    /// <param name="live">
    /// with the live counts; they take a full collection and count the textures of the whole process, so a
    /// frame-by-frame comparison of two runs in one process leaves them out
    /// </param>
    public static string Write(GameWorld world, int framesRun, bool live = true)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, Options))
        {
            w.WriteStartObject();
            w.WriteString("scene", world.Scenes.ActiveScene.Name);
            w.WriteNumber("frames", framesRun);
            w.WriteString("gameStatus", EventManager.GameStatus.ToString());
            WriteLevel(w);
            WritePopups(w);
            WritePreferences(w, world.Preferences);
            WriteAnalytics(w);
            WriteSounds(w, world);
            if (live) WriteLive(w, world);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private static void WriteLevel(Utf8JsonWriter w)
    {
        // A menu scene has no referee: null says "not in a level" rather than zero lives.
        var lives = EngineObject.FindInScenes<LifeManager>();
        if (lives is null) w.WriteNull("lives");
        else w.WriteNumber("lives", lives.lifesCount);

        var targets = EngineObject.FindInScenes<TargetManager>();
        if (targets is null) w.WriteNull("targets");
        else
        {
            w.WriteStartObject("targets");
            w.WriteNumber("filled", targets.targets.Count(t => t.Exists() && !t.IsEmpty()));
            w.WriteNumber("total", targets.targets.Length);
            w.WriteEndObject();
        }

        w.WriteStartArray("differences");
        foreach (var s in LevelDifferences.InDumpOrder())
        {
            var p = s.Transform.Position;
            var centre = LevelDifferences.Centre(s);
            w.WriteStartObject();
            w.WriteString("name", s.Name);
            w.WriteBoolean("found", s.found);
            WritePoint(w, "position", p.X, p.Y);
            // Where the marker's circle is, the point to tap (tapworld) to find it.
            WritePoint(w, "center", centre.X, centre.Y);
            w.WriteNumber("radius", Number(LevelDifferences.Radius(s)));
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    private static void WritePoint(Utf8JsonWriter w, string name, float x, float y)
    {
        w.WriteStartArray(name);
        w.WriteNumberValue(Number(x));
        w.WriteNumberValue(Number(y));
        w.WriteEndArray();
    }

    private static void WritePopups(Utf8JsonWriter w)
    {
        w.WriteStartArray("popups");
        if (EngineObject.FindInScenes<MenuManager>() is { } menus)
            foreach (var popup in menus.popupStack)
                w.WriteStringValue(popup.Exists() ? popup.GetType().Name : "(destroyed)");
        w.WriteEndArray();
    }

    private static void WritePreferences(Utf8JsonWriter w, Engine.Storage.PreferenceStore prefs)
    {
        w.WriteStartObject("preferences");
        foreach (var key in prefs.Keys)
        {
            w.WritePropertyName(key);
            // The store has no "kind of" query; a getter that ignores its default holds a value of its kind.
            if (prefs.GetInt(key, 0) == prefs.GetInt(key, 1)) w.WriteNumberValue(prefs.GetInt(key));
            else if (prefs.GetFloat(key, 0f).Equals(prefs.GetFloat(key, 1f))) w.WriteNumberValue(Number(prefs.GetFloat(key)));
            else w.WriteStringValue(prefs.GetString(key));
        }
        w.WriteEndObject();
    }

    private static void WriteAnalytics(Utf8JsonWriter w)
    {
        w.WriteStartArray("analytics");
        if (Analytics.Current is LocalAnalytics sdk)
        {
            foreach (var e in sdk.ReadEvents(AnalyticsEvents))
            {
                w.WriteStartObject();
                w.WriteString("name", e.Name);
                w.WriteStartObject("properties");
                foreach (var (key, value) in e.Properties.OrderBy(p => p.Key, StringComparer.Ordinal))
                {
                    w.WritePropertyName(key);
                    WriteValue(w, value);
                }
                w.WriteEndObject();
                w.WriteEndObject();
            }
        }
        w.WriteEndArray();
    }

    /// <summary>What the world still holds, so a long run can be read for things piling up.</summary>
    private static void WriteLive(Utf8JsonWriter w, GameWorld world)
    {
        var textures = TextureCensus.CountLive();
        var (objects, components) = world.Scenes.CountObjects();
        w.WriteStartObject("live");
        w.WriteNumber("objects", objects);
        w.WriteNumber("components", components);
        w.WriteNumber("tweens", Zintaro.Tweening.Tweens.ActiveCount);
        w.WriteNumber("textures", textures);
        w.WriteEndObject();
    }

    /// <summary>
    /// What was heard, by clip and frame: the headless host records every start. A window plays through its
    /// sound device instead, and its recorder hears nothing.
    /// </summary>
    private static void WriteSounds(Utf8JsonWriter w, GameWorld world)
    {
        w.WriteStartArray("sounds");
        var plays = AudioSystem.For(world).Recorder.Plays;
        for (var i = Math.Max(0, plays.Count - Sounds); i < plays.Count; i++)
        {
            w.WriteStartObject();
            w.WriteString("name", plays[i].Clip);
            w.WriteNumber("frame", plays[i].Frame);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case bool b: w.WriteBooleanValue(b); break;
            case long l: w.WriteNumberValue(l); break;
            // No "-0": it equals 0 but would make two equal states differ in bytes.
            case double d when double.IsFinite(d): w.WriteNumberValue(d == 0 ? 0d : d); break;
            default: w.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>The writer prints a float's shortest round-trip text; -0 becomes 0 so equal states give equal bytes.</summary>
    private static float Number(float value) => value == 0 ? 0f : value;
}
