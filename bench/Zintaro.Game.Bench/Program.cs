using System.Diagnostics;
using Zintaro.Engine;

// Cost of one whole game frame (updates, tweens, animators, the draw list) on the headless host, in the
// screens a player spends time on. The window adds only the GL drawing of that list.
// Usage: dotnet run -c Release -- [frames per screen]
var frames = args.Length > 0 ? int.Parse(args[0]) : 600;

Console.WriteLine($"{"screen",-28} {"ms/frame",9} {"worst ms",9} {"KB/frame",9} {"gen0 GCs",9}");
var reached = true;
reached &= Measure("home screen", "main", settle: null);
reached &= Measure("level in play", "Level_3", settle: null);
reached &= Measure("level, zoomed in", "Level_3", settle: host =>
{
    var camera = Behaviour.FindInScenes<CameraController>();
    for (var i = 0; i < 10; i++) { host.Scroll(new System.Numerics.Vector2(0, 1)); host.Step(); }
    host.Step(60);
    return camera is not null && camera.TargetZoom < camera.OriginalZoom;
});
reached &= Measure("win popup celebrating", "Level_3", settle: host =>
{
    host.PressKey(KeyCode.F10);
    return host.StepUntil(() => MenuManager.instance?.GetPopupOpened<Win>() is not null, 600);
});
reached &= Measure("out-of-lives popup", "Level_3", settle: host =>
{
    host.PressKey(KeyCode.F9);
    return host.StepUntil(() => MenuManager.instance?.GetPopupOpened<OutOfLives>() is not null, 600);
});
return reached ? 0 : 1;

bool Measure(string screen, string scene, Func<HeadlessHost, bool>? settle)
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

        var worst = 0.0;
        var gcs = GC.CollectionCount(0);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var total = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        total.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        gcs = GC.CollectionCount(0) - gcs;
        Console.WriteLine($"{screen,-28} {total.Elapsed.TotalMilliseconds / frames,9:0.000} {worst,9:0.000} {bytes / 1024.0 / frames,9:0.0} {gcs,9}");
        host.Shutdown();
        return true;
    }
    finally
    {
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}
