using System.Diagnostics;
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

// Cost of the tween update per frame and of making tweens, on a headless world.
// Usage: dotnet run -c Release -- [running tweens] [frames]
var running = args.Length > 0 ? int.Parse(args[0]) : 1000;
var frames = args.Length > 1 ? int.Parse(args[1]) : 600;
var dataDirectory = Path.Combine(Path.GetTempPath(), "zintaro-tween-bench-" + Guid.NewGuid().ToString("N"));

using (var host = new HeadlessHost(new WorldOptions { DataDirectory = dataDirectory }))
{
    Tweens.SetCapacity(Math.Max(1250, running), 512);
    var transforms = new Transform[running];
    for (var i = 0; i < running; i++) transforms[i] = new GameObject("T" + i).Transform;
    Action noOp = static () => { };

    // Each tween lasts half a second; every frame starts enough new ones to keep about `running` going.
    var lifetime = 0.5f;
    var perFrame = Math.Max(1, (int)(running / (lifetime * 60f)));
    var next = 0;
    void Refill()
    {
        for (var i = 0; i < perFrame; i++)
        {
            var t = transforms[next];
            next = (next + 1) % running;
            if (Tweens.IsTweening(t)) continue;
            t.TweenMove(new Vector3(next, 1, 0), lifetime).SetEase(Ease.OutBack).OnComplete(noOp);
        }
    }

    for (var i = 0; i < 120; i++) { Refill(); host.Step(); }

    var watch = Stopwatch.StartNew();
    var bytes = GC.GetAllocatedBytesForCurrentThread();
    var created = 0;
    for (var i = 0; i < frames; i++)
    {
        var before = Tweens.ActiveCount;
        Refill();
        created += Tweens.ActiveCount - before;
        host.Step();
    }
    watch.Stop();
    bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

    Console.WriteLine($"running tweens (last frame): {Tweens.ActiveCount}");
    Console.WriteLine($"tweens made:                 {created}");
    Console.WriteLine($"frames:                      {frames}");
    Console.WriteLine($"time per frame:              {watch.Elapsed.TotalMilliseconds / frames:0.000} ms (whole headless frame)");
    Console.WriteLine($"bytes allocated:             {bytes} ({(double)bytes / frames:0.0} per frame, engine frame work included)");
}
try { Directory.Delete(dataDirectory, true); } catch (IOException) { }
