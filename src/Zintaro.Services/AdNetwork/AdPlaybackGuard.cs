namespace Zintaro.Services.AdNetwork;

/// <summary>
/// Takes one show's reports from the surface and passes on only those that fit the order a video goes
/// through (shown, at most one ending, closed once); the rest are logged as warnings and dropped. Once the
/// ad is released nothing more reaches its listener, though a Closed still frees the screen.
/// </summary>
internal sealed class AdPlaybackGuard(LocalVideoAd ad, LocalAdNetworkSdk sdk) : IAdPlayback
{
    private enum Phase { Waiting, Playing, Ended, Closed }

    private Phase _phase;
    private bool _skippable;

    public void Shown() => Report(nameof(Shown), () =>
    {
        if (_phase != Phase.Waiting) return "the video was shown already";
        _phase = Phase.Playing;
        StartSkipClock();
        sdk.Counter.Add(ad.Video.Kind, AdCount.Show);
        ad.OnShown();
        return null;
    });

    public void BarClicked() => Report(nameof(BarClicked), () =>
    {
        if (_phase is not (Phase.Playing or Phase.Ended)) return WhyNot();
        ad.OnBarClicked();
        return null;
    });

    public void Completed() => Report(nameof(Completed), () =>
    {
        if (_phase != Phase.Playing) return WhyNot();
        _phase = Phase.Ended;
        sdk.Counter.Add(ad.Video.Kind, AdCount.Completion);
        ad.OnCompleted();
        return null;
    });

    public void Skipped() => Report(nameof(Skipped), () =>
    {
        if (_phase != Phase.Playing) return WhyNot();
        if (!_skippable) return $"it may not be skipped before {ad.Video.SkippableAfter.TotalSeconds:0.###} s";
        _phase = Phase.Ended;
        ad.OnSkipped();
        return null;
    });

    public void Failed(string reason) => Report(nameof(Failed), () =>
    {
        if (_phase is not (Phase.Waiting or Phase.Playing)) return WhyNot();
        _phase = Phase.Ended;
        sdk.Log.Debug($"{ad.Video.Name} failed to play: {reason}");
        ad.OnFailed();
        return null;
    });

    public void Closed()
    {
        lock (sdk.Gate)
        {
            if (_phase == Phase.Closed)
            {
                Ignore(nameof(Closed), WhyNot());
                return;
            }
            _phase = Phase.Closed;
            sdk.FreeScreen(ad);
            if (ad.IsReleased) Ignore(nameof(Closed), "the ad was released");
            else ad.OnClosed();
        }
    }

    /// <summary>Applies a report unless the ad is released; <paramref name="apply"/> returns why it refused, or null.</summary>
    private void Report(string report, Func<string?> apply)
    {
        lock (sdk.Gate)
        {
            if ((ad.IsReleased ? "the ad was released" : apply()) is { } refusal) Ignore(report, refusal);
        }
    }

    private void Ignore(string report, string why) => sdk.Log.Warn($"ignored {report} from the ad player for {ad.Video.Name}: {why}");

    private string WhyNot() => _phase switch
    {
        Phase.Waiting => "the video has not been shown",
        Phase.Ended => "the video has ended already",
        Phase.Closed => "the video was closed already",
        _ => "the video is still playing",
    };

    // The skip button's time counts from when the video is on screen, on the same main-thread clock as the surface.
    private void StartSkipClock()
    {
        if (ad.Video.SkippableAfter <= TimeSpan.Zero)
        {
            _skippable = true;
            return;
        }
        sdk.After(ad.Video.SkippableAfter, () =>
        {
            lock (sdk.Gate) _skippable = true;
        });
    }
}
