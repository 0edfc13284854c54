using System.Globalization;
using Zintaro.Services.Analytics;

namespace Zintaro.AnalyticsCrashChild;

/// <summary>
/// Tracks events in a tight loop until it is killed, so the crash test can kill it between and during writes.
/// Prints "ready" once the SDK is up and "tracked i" only after Track for event i has returned. Each run goes
/// on from the highest number already stored, so the numbers of all runs together count 1, 2, 3 ...
/// </summary>
public static class Program
{
    public const string EventName = "crash_probe";
    public const string SequenceKey = "seq";
    public const string RunKey = "run";

    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Zintaro.AnalyticsCrashChild <data folder> <run number>");
            return 2;
        }

        // Any warning (a damaged file at start, a failed write) defeats the test's claim; stop loudly.
        using var analytics = new LocalAnalytics(args[0], (level, message) =>
        {
            if (level == AnalyticsLogLevel.Info) return;
            Console.Error.WriteLine("warning: " + message);
            Console.Error.Flush();
            Environment.Exit(3);
        }, new LocalAnalyticsOptions { WatchProcess = false });

        var config = new AnalyticsConfig { TimeZoneId = AnalyticsTimeZones.Shanghai };
        analytics.InitializeAsync(config).GetAwaiter().GetResult();
        analytics.SetSuperProperties(new Dictionary<string, object?> { [RunKey] = args[1] });
        var next = analytics.ReadEvents(last: 1) is [{ } latest] ? Convert.ToInt64(latest.Property(SequenceKey), CultureInfo.InvariantCulture) + 1 : 1;

        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        for (var i = next; ; i++)
        {
            analytics.Track(EventName, new Dictionary<string, object?> { [SequenceKey] = i });
            Console.Out.WriteLine($"tracked {i}");
            Console.Out.Flush();
        }
    }
}
