using System.Diagnostics;
using Zintaro.Engine;

// Cost of one whole game frame (updates, tweens, animators, the draw list) on the headless host, in the
// screens a player spends time on. The window adds only the GL drawing of that list.
// Prints one line of key=value figures per screen.
// Usage: dotnet run -c Release -- [frames per screen]
var frames = args.Length > 0 ? int.Parse(args[0]) : 600;

var reached = true;
reached &= Measure("home", "main", settle: null);
reached &= Measure("level", "Level_3", settle: null);
reached &= Measure("zoomed", "Level_3", settle: host =>
{
    var camera = Behaviour.FindInScenes<CameraController>();
    for (var i = 0; i < 10; i++) { host.Scroll(new System.Numerics.Vector2(0, 1)); host.Step(); }
    host.Step(60);
    return camera is not null && camera.TargetZoom < camera.OriginalZoom;
});
reached &= Measure("win_popup", "Level_3", settle: host =>
{
    host.PressKey(KeyCode.F10);
    return host.StepUntil(() => MenuManager.instance?.GetPopupOpened<Win>() is not null, 600) && Celebrated(host);
});
reached &= Measure("out_of_lives", "Level_3", settle: host =>
{
    host.PressKey(KeyCode.F9);
    return host.StepUntil(() => MenuManager.instance?.GetPopupOpened<OutOfLives>() is not null, 600) && Celebrated(host);
});
return reached ? 0 : 1;

// A popup's entrance (stars, bursts, counters) makes its objects and tweens as it plays; the popup at
// rest, which the player may look at for as long as they like, is what is measured.
static bool Celebrated(HeadlessHost host)
{
    host.Step(180);
    return true;
}

// Methods start as quick first-pass code and are compiled again, optimised, once they have run a while
// (after a delay that each new compilation pushes back). A steady frame is one of optimised code, so each
// screen is first played on a host of its own until nothing has been compiled for a quarter of a second,
// and then measured on a fresh host that has come the same way as a player would, at the same frame.
bool Measure(string screen, string scene, Func<HeadlessHost, bool>? settle) =>
    Play(screen, scene, settle, warmOnly: true) && Play(screen, scene, settle, warmOnly: false);

static void StepUntilCompiled(HeadlessHost host)
{
    const int MaxFrames = 60_000;
    var quiet = Stopwatch.StartNew();
    var compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
    for (var frames = 0; frames < MaxFrames && quiet.ElapsedMilliseconds < 250; frames++)
    {
        host.Step();
        var now = System.Runtime.JitInfo.GetCompiledMethodCount();
        if (now != compiled) { compiled = now; quiet.Restart(); }
    }
}

bool Play(string screen, string scene, Func<HeadlessHost, bool>? settle, bool warmOnly)
{
    var data = Path.Combine(Path.GetTempPath(), "zintaro-game-bench-" + Guid.NewGuid().ToString("N"));
    // The developer tools reach the win and out-of-lives screens by their hotkeys.
    var options = new WorldOptions { DataDirectory = data, ContentDirectory = DataFolders.ShippedContent(), DeveloperMode = true };
    try
    {
        using var host = new HeadlessHost(options, ZintaroGame.Install);
        host.Boot(scene);
        host.Step(120); // the start-of-game fade and the entry animations
        if (settle is not null && !settle(host))
        {
            Console.Error.WriteLine($"{screen}: the game did not get there; nothing measured");
            return false;
        }
        host.Step(30);
        if (warmOnly)
        {
            StepUntilCompiled(host);
            host.Shutdown();
            return true;
        }

        var times = new double[frames];
        var total = new Stopwatch();
        var gcs = GC.CollectionCount(0);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        total.Start();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        total.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        gcs = GC.CollectionCount(0) - gcs;
        Array.Sort(times);
        Console.WriteLine($"screen={screen} ms_median={times[frames / 2]:F4} ms_mean={total.Elapsed.TotalMilliseconds / frames:F4} ms_worst={times[^1]:F3} bytes_per_frame={(double)bytes / frames:F1} gen0={gcs}");
        host.Shutdown();
        return true;
    }
    finally
    {
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}
