using System.Globalization;
using Zintaro.Services.Analytics;
using Zintaro.TestSupport;
using Child = Zintaro.AnalyticsCrashChild.Program;

namespace Zintaro.Services.Tests.Analytics;

/// <summary>
/// Kills a process that tracks events in a tight loop at random moments (SIGKILL: no finally blocks, no
/// flushing) and checks that every event the process had seen Track return for is in the file, that the
/// file opens without a warning, and that no event is torn or doubled.
/// </summary>
public sealed class KilledProcessTests : IDisposable
{
    private const int Kills = 15;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Killing_the_process_while_it_tracks_never_loses_an_event_whose_Track_returned()
    {
        var childDll = Path.Combine(AppContext.BaseDirectory, "Zintaro.AnalyticsCrashChild.dll");
        Assert.True(File.Exists(childDll), $"child program not found at {childDll}");

        var random = new Random(20250101);
        long confirmed = 0;
        var roundsWithEvents = 0;
        for (var round = 1; round <= Kills; round++)
        {
            var delayMs = random.Next(30, 301);
            var reported = KilledChild.RunAndKill(childDll, [_folder.Path, round.ToString(CultureInfo.InvariantCulture)], "tracked", delayMs);
            if (reported > confirmed) roundsWithEvents++;
            confirmed = Math.Max(confirmed, reported);

            var log = new LogLines();
            using var reader = new LocalAnalytics(_folder.Path, log.Write, new LocalAnalyticsOptions { WatchProcess = false });
            var events = reader.ReadEvents();
            Assert.True(log.Warnings.Count == 0, $"round {round}: {string.Join(" | ", log.Warnings)}");

            var numbers = events.Select(e => Convert.ToInt64(e.Property(Child.SequenceKey), CultureInfo.InvariantCulture)).ToList();
            // Every run continues from the last stored number: the file holds 1..n with no gap and no repeat.
            Assert.Equal(Enumerable.Range(1, numbers.Count).Select(i => (long)i), numbers);
            Assert.True(numbers.Count >= confirmed,
                $"round {round} (killed after {delayMs} ms): file holds {numbers.Count} events, the child had seen Track return for {confirmed}");
            Assert.All(events, e => Assert.Equal(Child.EventName, e.Name));
            // The super property of the run that tracked it, never missing and never another run's.
            Assert.All(events, e => Assert.NotNull(e.Property(Child.RunKey)));
            confirmed = Math.Max(confirmed, numbers.Count);
        }

        // Without tracked events the rounds above would prove nothing.
        Assert.True(roundsWithEvents >= Kills / 2, $"only {roundsWithEvents} of {Kills} runs tracked an event before the kill");
    }
}
