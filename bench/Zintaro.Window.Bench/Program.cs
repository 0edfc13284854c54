using System.Diagnostics;
using Zintaro.Engine;
using Zintaro.Engine.Desktop;

// The game in its window, measured the way the bare raylib anchor measures itself, so the two can be
// compared line for line in one run. Prints key=value figures on one line.
// Usage: dotnet run -c Release -- still|animating|switch WIDTHxHEIGHT [frames]
//        dotnet run -c Release -- shot WIDTHxHEIGHT FRAME FILE
//   still      a level in play with nothing moving (the tutorial already done)
//   animating  level 1's tutorial: the hand, the spotlight and the caption move every frame
//   switch     ten levels in turn, a switch every 90 frames: the longest frame from a switch to the
//              frame after it, and the peak RSS of the whole run; a second before each switch the next
//              level's pictures are named ahead, as the win card does
//   shot       level 1's tutorial stepped by a fixed 1/60 s, saved as a PNG after frame FRAME: the same
//              picture from any build, for comparing pixels
var mode = args.Length > 0 ? args[0] : "still";
var size = (args.Length > 1 ? args[1] : "540x960").Split('x');
var frames = args.Length > 2 ? int.Parse(args[2]) : 600;
var startedAt = Process.GetCurrentProcess().StartTime.ToUniversalTime();

const int WarmUp = 120;
const int FramesPerLevel = 90;
const int LevelsPlayed = 10;
if (mode == "switch") frames = FramesPerLevel * LevelsPlayed;
var shot = mode == "shot" ? Path.GetFullPath(args[3]) : null;

var data = Path.Combine(Path.GetTempPath(), "zintaro-window-bench-" + Guid.NewGuid().ToString("N"));

var process = Process.GetCurrentProcess();
var firstFrameMs = -1.0;
var cpuAtStart = TimeSpan.Zero;
var wall = new Stopwatch();
var lastFrameAt = 0L;
var longestSwitchFrameMs = 0.0;
var switchedAtFrame = -1;
var bytesAtStart = 0L;
GameWorld? world = null;

var options = new DesktopOptions
{
    WindowWidth = int.Parse(size[0]),
    WindowHeight = int.Parse(size[1]),
    QuitAfterFrames = shot is null ? WarmUp + frames + 1 : frames,
    FixedFrameSeconds = shot is null ? null : 1f / 60f,
    Screenshots = shot is null ? [] : [(frames, shot)],
    OnFrame = frame =>
    {
        var now = Stopwatch.GetTimestamp();
        // Frame N's callback runs once frame N-1 is on the screen.
        if (frame == 2) firstFrameMs = (DateTime.UtcNow - startedAt).TotalMilliseconds;
        if (switchedAtFrame > 0 && frame <= switchedAtFrame + 3)
            longestSwitchFrameMs = Math.Max(longestSwitchFrameMs, Stopwatch.GetElapsedTime(lastFrameAt, now).TotalMilliseconds);
        lastFrameAt = now;
        if (frame == WarmUp + 1)
        {
            process.Refresh();
            cpuAtStart = process.TotalProcessorTime;
            bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
            wall.Start();
        }
        // The win card names the next level's pictures while it is up; a second is less than it stays.
        if (mode == "switch" && frame >= WarmUp && (frame - WarmUp) % FramesPerLevel == FramesPerLevel - 60)
            PicturesAhead.Folder("Levels/Level_" + (2 + (frame - WarmUp) / FramesPerLevel));
        if (mode == "switch" && frame > WarmUp && (frame - WarmUp) % FramesPerLevel == 0)
        {
            var level = 1 + (frame - WarmUp) / FramesPerLevel;
            world!.Scenes.Request("Level_" + level);
            switchedAtFrame = frame;
        }
    },
};

var worldOptions = new WorldOptions { DataDirectory = data, ContentDirectory = DataFolders.ShippedContent() };
try
{
    using var host = new DesktopHost(worldOptions, options, ZintaroGame.Install);
    world = host.World;
    if (mode is "still" or "switch") world.Preferences.SetInt("TutorialDone", 1);
    var first = mode == "still" ? "Level_3" : "Level_1";
    // As the program does: the first screen's pictures are read while the window opens.
    ZintaroGame.NameFirstPictures(first);
    host.Run(first);
    if (shot is not null) return;
    wall.Stop();
    process.Refresh();
    var cpuMs = (process.TotalProcessorTime - cpuAtStart).TotalMilliseconds / frames;
    var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesAtStart) / (double)frames;
    var line = $"first_frame_ms={firstFrameMs:F0} cpu_ms_per_frame={cpuMs:F3} wall_ms_per_frame={wall.Elapsed.TotalMilliseconds / frames:F3} gc_bytes_per_frame={bytes:F1}";
    if (mode == "switch") line += $" longest_switch_frame_ms={longestSwitchFrameMs:F1} rss_peak_mb={PeakRssMb():F0}";
    Console.WriteLine(line);
}
finally
{
    try { Directory.Delete(data, true); } catch (IOException) { }
}

// The kernel keeps the high-water mark of the resident set.
static double PeakRssMb()
{
    foreach (var line in File.ReadLines("/proc/self/status"))
        if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    return double.NaN;
}
