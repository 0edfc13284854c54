using System.Diagnostics;
using System.Numerics;
using Zintaro.Engine;
using Zintaro.Tweening;

// Cost of the tween update alone, with the pools at the game's capacity: that many looping tweens and
// looping sequences (each a move, a pause and a scale) run for the whole measurement, so no tween is made
// while it is timed. Each frame the host steps (the clock moves on) and one extra update is timed.
// Usage: dotnet run -c Release -- [tweens] [sequences] [frames]
var tweens = args.Length > 0 ? int.Parse(args[0]) : 1250;
var sequences = args.Length > 1 ? int.Parse(args[1]) : 512;
var frames = args.Length > 2 ? int.Parse(args[2]) : 600;
var dataDirectory = Path.Combine(Path.GetTempPath(), "zintaro-tween-bench-" + Guid.NewGuid().ToString("N"));

using (var host = new HeadlessHost(new WorldOptions { DataDirectory = dataDirectory }))
{
    // Each sequence nests two tweens, which come from the same pool as the loose ones.
    Tweens.SetCapacity(tweens + 2 * sequences, sequences);
    for (var i = 0; i < tweens; i++)
    {
        var t = new GameObject("T" + i).Transform;
        t.TweenMove(new Vector3(i, 1, 0), 0.5f + i % 7 * 0.1f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
    }
    for (var i = 0; i < sequences; i++)
    {
        var t = new GameObject("S" + i).Transform;
        Tweens.Sequence()
            .Append(t.TweenMove(new Vector3(0, i, 0), 0.3f))
            .AppendInterval(0.1f)
            .Append(t.TweenScale(1.2f, 0.2f).SetEase(Ease.InOutSine))
            .SetLoops(-1);
    }
    host.Step(60);

    var runner = Tweens.Runner;
    var times = new double[frames];
    long bytes = 0;
    for (var i = 0; i < frames; i++)
    {
        host.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        runner.Tick();
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }
    Array.Sort(times);
    Console.WriteLine($"tweens={tweens} sequences={sequences} live={Tweens.ActiveCount} update_ms_median={times[frames / 2]:F4} update_ms_p95={times[frames * 95 / 100]:F4} update_bytes_per_frame={(double)bytes / frames:F1}");
}
try { Directory.Delete(dataDirectory, true); } catch (IOException) { }
