/*
 * Checks how AdsListener turns network reports into changes on ad units. A loaded report finds
 * units by placement id, whereas show reports carry no id and apply to the unit last passed to
 * Show, which is forgotten once the ad completes or fails. Recorded units write their callbacks to
 * one list, so the tests can compare both the calls and their order. Report lets the theories pick
 * a listener method by name.
 */
using Varnexa.Scripts.Services.Ads;

namespace Zintaro.Game.Tests.Toolkit.Ads;

public sealed class AdsListenerTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty every time. Units and
    /// the log capture can both write to it, which makes their relative order visible.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void ALoadedReportMarksEveryUnitOfThatPlacementAndNoOther()
    {
        var first = Units.Recorded("rewarded_main", _calls);
        var second = Units.Recorded("rewarded_main", _calls);
        var otherCase = Units.Recorded("Rewarded_Main", _calls);
        var other = Units.Recorded("banner_bottom", _calls);
        // The two matching units are separated by one that differs only in case, so the search
        // must go on past its first match and compare ids case-sensitively.
        var listener = new AdsListener([first, otherCase, second, other]);

        listener.OnAdsLoaded("rewarded_main");

        Assert.True(first.Loaded);
        Assert.True(second.Loaded);
        Assert.False(otherCase.Loaded);
        Assert.False(other.Loaded);
        Assert.Empty(_calls);
    }

    [Fact]
    public void ShowThenCompleteCallsOnShownOnceWithThePlacementAndClearsLoaded()
    {
        var unit = Units.Recorded("rewarded_main", _calls);
        var listener = new AdsListener([unit]);
        listener.OnAdsLoaded("rewarded_main");

        // Show clears Loaded at once, but OnShown has to wait for the completion report.
        listener.Show(unit);
        Assert.False(unit.Loaded);
        Assert.Empty(_calls);

        // The network may report the placement ready again while the ad is still on screen.
        listener.OnAdsLoaded("rewarded_main");
        // Loaded was set again just above, so the false below proves that completion clears it
        // too, not only Show.
        listener.OnAdsShowComplete();
        Assert.Equal(["shown rewarded_main"], _calls);
        Assert.False(unit.Loaded);

        // The unit is forgotten: a repeated report has no one to go to.
        unit.Loaded = true;
        // Loaded was set by hand as a marker: if the listener still remembered the unit, either of
        // these reports would clear it.
        listener.OnAdsShowComplete();
        listener.OnAdsShowFailed();
        Assert.Equal(["shown rewarded_main"], _calls);
        Assert.True(unit.Loaded);
    }

    [Fact]
    public void ShowFailedClearsLoadedOnTheShownUnitWithoutCallingOnShownAndForgetsIt()
    {
        var unit = Units.Recorded("interstitial", _calls);
        var listener = new AdsListener([unit]);

        listener.Show(unit);
        // Show has already cleared Loaded, so it is set again to make the clearing by the failure
        // report visible.
        listener.OnAdsLoaded("interstitial");
        listener.OnAdsShowFailed();
        Assert.False(unit.Loaded);

        // A completion after the failure finds no remembered unit, so OnShown stays silent.
        listener.OnAdsShowComplete();
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(nameof(AdsListener.OnAdsShowComplete))]
    [InlineData(nameof(AdsListener.OnAdsShowFailed))]
    [InlineData(nameof(AdsListener.OnAdsShowStart))]
    [InlineData(nameof(AdsListener.OnAdsShowClick))]
    [InlineData(nameof(AdsListener.OnAdsLoadFailed))]
    public void AShowReportWithNoUnitShownChangesNothing(string report)
    {
        // One unit is loaded and one is not, so a report that wrongly cleared or wrongly set the
        // flag would show on one of them.
        var loaded = Units.Recorded("rewarded_main", _calls);
        var idle = Units.Recorded("banner_bottom", _calls);
        var listener = new AdsListener([loaded, idle]);
        listener.OnAdsLoaded("rewarded_main");

        Report(listener, report);

        Assert.True(loaded.Loaded);
        Assert.False(idle.Loaded);
        Assert.Empty(_calls);
    }

    [Fact]
    public void ASecondShowReplacesTheFirstUnit()
    {
        var first = Units.Recorded("first", _calls);
        var second = Units.Recorded("second", _calls);
        var listener = new AdsListener([first, second]);
        listener.OnAdsLoaded("first");
        listener.OnAdsLoaded("second");

        listener.Show(first);
        listener.Show(second);
        Assert.False(first.Loaded);
        Assert.False(second.Loaded);

        // Only first is loaded again, so completion must call back for second and leave first
        // loaded. Had the listener kept the earlier unit, the list would read "shown first".
        listener.OnAdsLoaded("first");
        listener.OnAdsShowComplete();
        Assert.Equal(["shown second"], _calls);
        Assert.True(first.Loaded);
    }

    [Fact]
    public void InitializedReachesEveryUnitInListOrderAfterTheLogLine()
    {
        // This unit has no OnInitialized and sits in the middle of the list, so the units after it
        // show that a missing callback does not end the walk. The expected order b, a, b also
        // rules out sorting and merging of equal ids.
        var silent = new AdUnit { PlacementId = "no_callback" };
        var listener = new AdsListener([
            Units.Recorded("b", _calls), silent, Units.Recorded("a", _calls), Units.Recorded("b", _calls),
        ]);
        // Captures into the same list as the callbacks, so the log line can be checked to come
        // before them.
        using var log = new LogCapture(_calls);

        listener.OnAdsInitialized();

        Assert.Equal(["Ads initialized", "initialized b", "initialized a", "initialized b"], _calls);
    }

    /// <summary>
    /// A null expectation means that the report must log nothing at all.
    /// </summary>
    [Theory]
    [InlineData("Show", "Show ad rewarded_main")]
    [InlineData(nameof(AdsListener.OnAdsInitialized), "Ads initialized")]
    [InlineData(nameof(AdsListener.OnInitFailed), "Ads init failed, check assigned ad handler")]
    [InlineData(nameof(AdsListener.OnAdsLoaded), null)]
    [InlineData(nameof(AdsListener.OnAdsLoadFailed), null)]
    [InlineData(nameof(AdsListener.OnAdsShowStart), null)]
    [InlineData(nameof(AdsListener.OnAdsShowClick), null)]
    [InlineData(nameof(AdsListener.OnAdsShowComplete), null)]
    [InlineData(nameof(AdsListener.OnAdsShowFailed), null)]
    public void EachReportLogsExactlyItsLine(string report, string? expected)
    {
        var unit = new AdUnit { PlacementId = "rewarded_main" };
        var listener = new AdsListener([unit]);
        using var log = new LogCapture();

        // Show takes a unit rather than an id or nothing, so it is called here and is not a case
        // in Report.
        if (report == "Show") listener.Show(unit);
        else Report(listener, report);

        Assert.Equal(expected is null ? [] : [expected], log.Lines);
    }

    /// <summary>
    /// Calls the listener method with the given name, using the placement "rewarded_main" where an
    /// id is needed. An unknown name throws, so a mistyped row fails instead of passing because
    /// nothing happened.
    /// </summary>
    private static void Report(AdsListener listener, string report)
    {
        switch (report)
        {
            case nameof(AdsListener.OnAdsInitialized): listener.OnAdsInitialized(); break;
            case nameof(AdsListener.OnAdsLoaded): listener.OnAdsLoaded("rewarded_main"); break;
            case nameof(AdsListener.OnAdsLoadFailed): listener.OnAdsLoadFailed(); break;
            case nameof(AdsListener.OnAdsShowFailed): listener.OnAdsShowFailed(); break;
            case nameof(AdsListener.OnAdsShowStart): listener.OnAdsShowStart(); break;
            case nameof(AdsListener.OnAdsShowClick): listener.OnAdsShowClick(); break;
            case nameof(AdsListener.OnAdsShowComplete): listener.OnAdsShowComplete(); break;
            case nameof(AdsListener.OnInitFailed): listener.OnInitFailed(); break;
            default: throw new ArgumentOutOfRangeException(nameof(report), report, null);
        }
    }
}
