using System.Globalization;
using Zintaro.AutoPlay;
using Zintaro.Engine;
using Zintaro.Engine.Desktop;
using Zintaro.Scripting;

namespace Zintaro;

public sealed record GameRunOptions(
    bool Headless,
    int? Frames,
    string? DataDirectory,
    int Seed,
    string Scene,
    string? WindowSize,
    bool Fullscreen,
    string? ScreenshotPath,
    bool Verbose)
{
    /// <summary>A developer's run: the level hotkeys and the frame-rate label are on.</summary>
    public bool Developer { get; init; }

    /// <summary>A file of input steps to play (see <see cref="Scripting.ScriptParser"/>).</summary>
    public string? ScriptPath { get; init; }

    /// <summary>With a window: where to write the live input as a script.</summary>
    public string? RecordPath { get; init; }

    /// <summary>Where to write the state at exit as JSON.</summary>
    public string? DumpStatePath { get; init; }

    /// <summary>Let the bot play this many levels, then quit (see <see cref="AutoPlay.AutoPlayer"/>).</summary>
    public int? AutoPlay { get; init; }
}

/// <summary>
/// Picks the host, wires the log to the console and the data folder, and runs the game. Every way it can
/// end is one of <see cref="ExitCodes"/>, with one line on stderr when it is not a success.
/// </summary>
public static class GameRunner
{
    public static int Run(GameRunOptions o)
    {
        if (o.AutoPlay is <= 0) return Fail("--autoplay must be a positive number of levels");
        if (o.AutoPlay is not null && o.ScriptPath is not null) return Fail("--autoplay and --script do not go together: both would drive the input");
        if (o.AutoPlay is not null && o.RecordPath is not null) return Fail("--autoplay and --record do not go together: a recording holds a person's input, not the bot's");
        if (o.Headless && o.Frames is null && o.ScriptPath is null && o.AutoPlay is null) return Fail("--headless needs --frames N, --script FILE or --autoplay N");
        if (o.Frames is <= 0) return Fail("--frames must be a positive number");
        if (o.Headless && o.ScreenshotPath is not null) return Fail("--screenshot needs the window; leave out --headless");
        if (o.Headless && o.RecordPath is not null) return Fail("--record needs the window (it records a person's input); leave out --headless");
        if (o.RecordPath is not null && o.ScriptPath is not null) return Fail("--record and --script do not go together: a recording holds only the window's own input");
        var size = (Width: 540, Height: 960);
        if (o.WindowSize is { } text && !TryParseSize(text, out size)) return Fail($"--window '{text}' is not of the form WIDTHxHEIGHT, e.g. 540x960");
        foreach (var (option, path) in new[] { ("--screenshot", o.ScreenshotPath), ("--record", o.RecordPath), ("--dump-state", o.DumpStatePath), ("--script", o.ScriptPath) })
            if (path is not null && OutputPathProblem(path) is { } problem) return Fail($"{option} '{path}' {problem}");
        o = o with
        {
            ScreenshotPath = FullOrNull(o.ScreenshotPath),
            RecordPath = FullOrNull(o.RecordPath),
            DumpStatePath = FullOrNull(o.DumpStatePath),
        };

        try { PlayerDataFolder.Locate(o.DataDirectory); }
        catch (DataFolderException e) { return Fail(e.Message); }

        // A script is read whole before anything starts, so a bad line costs no run.
        ScriptTimeline? timeline = null;
        if (o.ScriptPath is { } scriptPath)
        {
            InputScript script;
            try { script = ScriptParser.ParseFile(scriptPath, CanvasOf(o, size)); }
            catch (ScriptException e)
            {
                Console.Error.WriteLine(e.Message);
                return ExitCodes.Usage;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Fail($"cannot read the script '{scriptPath}': {e.Message}");
            }
            if (o.Headless && script.Steps.OfType<ScreenshotStep>().FirstOrDefault() is { } shot)
            {
                Console.Error.WriteLine($"{script.FileName}:{shot.Line}: screenshot needs the window; leave out --headless");
                return ExitCodes.Usage;
            }
            timeline = ScriptTimeline.Build(script);
        }

        // Only now is anything made on disk: a run refused above leaves no trace.
        string dataDirectory;
        try { dataDirectory = PlayerDataFolder.Resolve(o.DataDirectory); }
        catch (DataFolderException e) { return Fail(e.Message); }

        using var console = new ConsoleLogSink(o.Verbose);
        var logPath = Path.Combine(dataDirectory, "logs", "zintaro.log");
        using var logFile = new FileLogSink(logPath);
        var world = new WorldOptions
        {
            DataDirectory = dataDirectory,
            ContentDirectory = DataFolders.ShippedContent(),
            Seed = o.Seed,
            DeveloperMode = o.Developer,
            ScreenWidth = CanvasOf(o, size).Width,
            ScreenHeight = CanvasOf(o, size).Height,
        };

        var bot = o.AutoPlay is { } wins ? new AutoPlayer(wins, o.Seed, Console.Out) : null;
        try
        {
            return o.Headless ? RunHeadless(o, world, timeline, bot) : RunWindow(o, world, timeline, bot, size);
        }
        catch (WindowUnavailableException e)
        {
            return Fail(e.Message);
        }
        catch (Exception e)
        {
            // A fault of ours: the trace goes to the log file, the terminal gets one line.
            Log.Exception(e);
            Console.Error.WriteLine($"zintaro: stopped by an unexpected error ({e.GetType().Name}: {e.Message}); the details are in {logPath}");
            return ExitCodes.Unexpected;
        }
    }

    private static int RunHeadless(GameRunOptions o, WorldOptions world, ScriptTimeline? timeline, AutoPlayer? bot)
    {
        using var host = new HeadlessHost(world, ZintaroGame.Install);
        if (!CheckScene(host.World, o.Scene)) return ExitCodes.Usage;
        ReportDataFolder(host.World);
        using var signals = new QuitSignals(host.World);
        host.Boot(o.Scene);
        int framesRun;
        if (timeline is not null) framesRun = ScriptPlayer.RunHeadless(host, timeline, o.Frames);
        else if (bot is not null) framesRun = AutoPlayer.RunHeadless(host, bot, o.Frames);
        else
        {
            for (framesRun = 0; framesRun < o.Frames!.Value && !host.World.QuitRequested; framesRun++) host.Step();
        }
        var played = bot is null || bot.Conclude(framesRun, o.Frames, Console.Error);
        var dumped = o.DumpStatePath is not { } dump || TryDump(dump, host.World, framesRun);
        host.Shutdown();
        return Outcome(host.World, played, dumped);
    }

    private static int RunWindow(GameRunOptions o, WorldOptions world, ScriptTimeline? timeline, AutoPlayer? bot, (int Width, int Height) size)
    {
        var player = timeline is null ? null : new ScriptPlayer(timeline);
        var recorder = o.RecordPath is null ? null : new InputRecorder();
        var quitAfter = timeline is null ? o.Frames : Math.Min(o.Frames ?? int.MaxValue, timeline.EndFrame);
        var shots = new List<(int Frame, string Path)>();
        if (timeline is not null) shots.AddRange(timeline.Screenshots.Select(s => (s.Frame, Path.GetFullPath(s.Path))));
        if (o.ScreenshotPath is { } last) shots.Add((quitAfter ?? 60, last));

        DesktopHost? window = null;
        var dumped = true;
        var desktop = new DesktopOptions
        {
            WindowWidth = size.Width,
            WindowHeight = size.Height,
            Fullscreen = o.Fullscreen,
            // A player's window comes back where it was; a run that drives itself (a script, the bot, a
            // frame count) keeps its own size and leaves the player's placement alone.
            PlacementFile = IsDriven(o) ? null : Path.Combine(world.DataDirectory, WindowPlacementFile.FileName),
            RestorePlacement = o.WindowSize is null && !o.Fullscreen,
            CanvasTurnsWithWindow = TurnsWithWindow(o),
            QuitAfterFrames = quitAfter,
            Screenshots = shots,
            OnInput = recorder is null ? null : recorder.Record,
            // The script's (or the bot's) events go in after the window's own, for the same frame.
            OnFrame = player is not null ? frame => player.BeforeFrame(frame - 1, window!.World.Input)
                : bot is not null ? frame => bot.BeforeFrame(window!.World, frame - 1)
                : null,
            BeforeExit = o.DumpStatePath is not { } dump ? null : () => dumped = TryDump(dump, window!.World, window.FrameCount),
        };
        using (window = new DesktopHost(world, desktop, ZintaroGame.Install))
        {
            if (!CheckScene(window.World, o.Scene)) return ExitCodes.Usage;
            ZintaroGame.NameFirstPictures(o.Scene);
            ReportDataFolder(window.World);
            using var signals = new QuitSignals(window.World);
            var recorded = true;
            try { window.Run(o.Scene); }
            finally
            {
                // Also after a crash: the input up to it is what reproduces it.
                if (recorder is not null) recorded = TryWriteRecording(o, recorder, window.FrameCount, (world.ScreenWidth, world.ScreenHeight));
            }
            var played = bot is null || bot.Conclude(window.FrameCount, quitAfter, Console.Error);
            return Outcome(window.World, played, dumped && recorded);
        }
    }

    private static bool IsDriven(GameRunOptions o) =>
        o.ScriptPath is not null || o.AutoPlay is not null || o.Frames is not null || o.ScreenshotPath is not null;

    /// <summary>
    /// A player's window turns the canvas with its shape as it goes. A run whose points must mean the same
    /// all along (a script, a recording, the bot, a timed run) keeps the canvas of its --window size; headless
    /// runs keep the tall one.
    /// </summary>
    private static bool TurnsWithWindow(GameRunOptions o) => !o.Headless && !IsDriven(o) && o.RecordPath is null;

    private static (int Width, int Height) CanvasOf(GameRunOptions o, (int Width, int Height) window) =>
        o.Headless || TurnsWithWindow(o) ? (CanvasPoints.CanvasWidth, CanvasPoints.CanvasHeight)
        : CanvasShape.For(window.Width, window.Height, (CanvasPoints.CanvasWidth, CanvasPoints.CanvasHeight));

    /// <summary>The exit code of a run that went its whole way; data lost outranks the rest.</summary>
    private static int Outcome(GameWorld world, bool played, bool written)
    {
        if (world.Preferences.SaveProblem is { } lost)
        {
            Console.Error.WriteLine($"zintaro: the player's progress was not kept: {lost}");
            return ExitCodes.ProgressNotKept;
        }
        if (!played) return ExitCodes.AutoPlayUnfinished;
        return written ? ExitCodes.Success : ExitCodes.OutputNotWritten;
    }

    /// <summary>Said before play: a folder that takes no files keeps no progress.</summary>
    private static void ReportDataFolder(GameWorld world)
    {
        if (world.DataFolderProblem is { } problem)
            Console.Error.WriteLine($"zintaro: the player's data folder {problem}; this run's progress will not be kept");
    }

    private static bool TryDump(string path, GameWorld world, int framesRun)
    {
        try
        {
            StateDump.WriteFile(path, world, framesRun);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"zintaro: cannot write the state to '{path}': {e.Message}");
            return false;
        }
    }

    private static bool TryWriteRecording(GameRunOptions o, InputRecorder recorder, int framesRun, (int Width, int Height) canvas)
    {
        var canvasHeight = canvas.Height;
        // Points on the wide canvas replay only on it: in a window of the same shape, not headless.
        var replay = canvas.Width > canvas.Height ? $"--window {o.WindowSize}" : "[--headless]";
        string[] header =
        [
            $"Zintaro input, {framesRun} frames, recorded {DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}.",
            $"Replay from the same starting data: zintaro --script FILE --scene {o.Scene} --seed {o.Seed.ToString(CultureInfo.InvariantCulture)} {replay}",
        ];
        try
        {
            var full = Path.GetFullPath(o.RecordPath!);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllText(full, recorder.ToScript(framesRun, header, canvasHeight));
            Log.Info($"Input recorded to {full}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"zintaro: cannot write the recording to '{o.RecordPath}': {e.Message}");
            return false;
        }
    }

    private static bool CheckScene(GameWorld world, string scene)
    {
        if (world.Scenes.IndexOf(scene) >= 0) return true;
        var mine = LevelScenes.ImportedNames(world.Scenes);
        var imported = mine.Count == 0 ? "" : ", and the player's own " + string.Join(", ", mine.Select(ImportedLevels.SceneOf));
        Console.Error.WriteLine($"zintaro: there is no scene '{scene}' (the scenes are main and Level_1 to Level_{LevelScenes.PackCount(world.Scenes)}{imported})");
        return false;
    }

    /// <summary>Why a file path from the command line cannot name a file at all, or null.</summary>
    private static string? OutputPathProblem(string path)
    {
        if (path.Length == 0) return "is empty";
        if (path.Contains('\0')) return "holds a NUL character";
        return null;
    }

    private static string? FullOrNull(string? path) => path is null ? null : Path.GetFullPath(path);

    private static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2) return false;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)) return false;
        if (w < 100 || h < 100 || w > 10000 || h > 10000) return false;
        size = (w, h);
        return true;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine("zintaro: " + message);
        return ExitCodes.Usage;
    }
}
