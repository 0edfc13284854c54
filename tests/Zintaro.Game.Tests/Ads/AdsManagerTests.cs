/*
 * Follows ad requests through AdsManager to the player's callback, the network's statistics and
 * the revenue events the game platform stored. Most tests use AdsGame, which steps one second on
 * creation so that the first videos can load, and whose automatic player watches or skips them
 * without taps. Options passed to it make loads slow or failing, or rewards invalid. The order id
 * tests at the end of each path call the static helpers alone and need no game.
 */
using System.Text.RegularExpressions;
using Zintaro.Engine;
using Zintaro.Services.AdNetwork;
using Zintaro.Services.GamePlatform;

namespace Zintaro.Game.Tests.Ads;

public sealed class AdsManagerTests
{
    [Fact]
    public void A_ready_rewarded_video_shows_at_once_reports_its_reward_and_the_next_one_loads_after_it_closes()
    {
        using var game = new AdsGame();
        Assert.NotNull(game.Ads.rewardAd);
        Assert.NotNull(game.Ads.fullScreenVideoAd);
        var rewards = new List<bool>();

        game.Ads.PlayRewardAd(rewards.Add);
        game.Level.Step(2);
        Assert.Equal(1, game.Statistics.Rewarded.Shows);
        // The message would mean the request had found no video held and gone through the delayed
        // retry instead.
        Assert.DoesNotContain(AdsManager.NoAdLoadedMessage, game.Level.Game.AllLines);

        // Long enough for the video to play out, close and be replaced by the next load.
        game.StepSeconds(16f);
        Assert.Equal([true], rewards);
        var revenue = Assert.Single(game.Revenue(AdsManager.RewardVideoProduct));
        Assert.Equal(11, (long)revenue.Values[PlatformEventNames.Amount]!);
        Assert.Equal("CNY", (string?)revenue.Values[PlatformEventNames.CurrencyCode]);
        Assert.Equal("AdMediation", (string?)revenue.Values[PlatformEventNames.PaymentMethod]);
        Assert.Equal("none", (string?)revenue.Values[PlatformEventNames.PropertiesText]);
        // Closed, released, and a fresh one loaded for the next request.
        Assert.Equal(2, game.Statistics.Rewarded.LoadsSucceeded);
        Assert.NotNull(game.Ads.rewardAd);
    }

    [Fact]
    public void A_second_request_before_the_reward_replaces_the_first_requester()
    {
        using var game = new AdsGame();
        var first = new List<bool>();
        var second = new List<bool>();

        game.Ads.PlayRewardAd(first.Add);
        game.Level.Step(2);
        // Asked for while the first video is still playing. No second video is shown: the one on
        // screen pays its reward to the latest requester and the first hears nothing.
        game.Ads.PlayRewardAd(second.Add);
        game.StepSeconds(16f);

        Assert.Empty(first);
        Assert.Equal([true], second);
        Assert.Equal(1, game.Statistics.Rewarded.Shows);
    }

    [Fact]
    public void An_invalid_reward_is_passed_on_as_false_and_still_reported_as_revenue()
    {
        // The video still plays to its end, but the network reports the reward as not valid; the
        // callback therefore gets false while the revenue event is written as usual.
        using var game = new AdsGame(new LocalAdNetworkOptions { InvalidRewards = true });
        var rewards = new List<bool>();

        game.Ads.PlayRewardAd(rewards.Add);
        game.StepSeconds(16f);

        Assert.Equal([false], rewards);
        Assert.Equal(11, (long)Assert.Single(game.Revenue(AdsManager.RewardVideoProduct)).Values[PlatformEventNames.Amount]!);
    }

    /// <summary>
    /// The retry comes 0.5 seconds after the request. A load of 0.3 is ready by then, giving a
    /// second show and a second close; one of 0.8 is not, so both counts stay at 1. Both are under
    /// the one second AdsGame steps at the start, so the first request always finds a video.
    /// </summary>
    [Theory]
    [InlineData(0.3, 2)]
    [InlineData(0.8, 1)]
    public void A_full_screen_video_is_not_reloaded_so_the_next_request_loads_and_tries_half_a_second_later(double latency, int shows)
    {
        using var game = new AdsGame(new LocalAdNetworkOptions { LoadLatency = TimeSpan.FromSeconds(latency) });
        var closed = 0;

        game.Ads.PlayFullScreenVideoAd(() => closed++);
        game.StepSeconds(5f);
        Assert.Equal(1, closed);
        // Nothing was loaded after the close, which is what forces the next request onto the retry
        // path.
        Assert.Null(game.Ads.fullScreenVideoAd);
        Assert.Single(game.Revenue(AdsManager.FullScreenVideoProduct));

        game.Ads.PlayFullScreenVideoAd(() => closed++);
        Assert.Contains(AdsManager.NoAdLoadedMessage, game.Level.Game.AllLines);
        game.StepSeconds(5f);
        Assert.Equal(shows, game.Statistics.FullScreen.Shows);
        Assert.Equal(shows, closed);
    }

    [Fact]
    public void A_full_screen_close_with_no_video_held_calls_nobody_but_is_still_reported()
    {
        using var game = new AdsGame();
        var closed = 0;
        game.Ads.PlayFullScreenVideoAd(() => closed++);
        game.Level.Step(2);
        // Dropped while the video is on screen. The close callback depends on this field still
        // holding the video, but the revenue report does not.
        game.Ads.fullScreenVideoAd = null;

        game.StepSeconds(5f);

        Assert.Equal(0, closed);
        Assert.Single(game.Revenue(AdsManager.FullScreenVideoProduct));
    }

    /// <summary>
    /// Only the random part is padded: 7 becomes 0007, while the time 5 stays a single digit.
    /// </summary>
    [Theory]
    [InlineData(1767100000L, 7, "order_1767100000_0007")]
    [InlineData(1767100000L, 123, "order_1767100000_0123")]
    [InlineData(5L, 9999, "order_5_9999")]
    public void Order_ids_pad_the_random_part_to_four_digits(long unixSeconds, int number, string expected) =>
        Assert.Equal(expected, AdsManager.FormatOrderId(unixSeconds, number));

    [Fact]
    public void A_generated_order_id_carries_the_current_unix_time()
    {
        // The clock is read on both sides of the call, so a second ticking over in between cannot
        // fail the test.
        var before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var match = Regex.Match(AdsManager.GenRandomID(), @"^order_(\d+)_(\d{4})$");
        var after = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        Assert.True(match.Success);
        Assert.InRange(long.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), before, after);
    }

    [Fact]
    public void Without_the_network_the_service_says_so_and_a_request_tells_the_player_and_rewards_nothing()
    {
        // Uses LevelGame directly because AdsGame would install a network; clearing Current during
        // setup leaves the service without one when it starts.
        var game = new Play.LevelGame("Level_1", _ => AdNetwork.Current = null);
        using (game)
        {
            Assert.Contains(game.Game.Lines(LogKind.Error), l => l.Contains("广告", StringComparison.Ordinal));
            var rewards = new List<bool>();
            AdsManager.Instance!.PlayRewardAd(rewards.Add);
            // Just past the half-second retry, after which the request gives up with false and the
            // toast.
            game.Host.StepSeconds(0.6f);
            Assert.Equal([false], rewards);
            Assert.Contains(AdsManager.NoVideoToast, game.World.DrawList.Texts());
        }
    }

    [Fact]
    public void A_hint_with_no_video_to_be_had_says_so_and_counts_no_shown_ad()
    {
        using var game = new AdsGame(new LocalAdNetworkOptions { FailLoads = true });
        Assert.Null(game.Ads.rewardAd);
        var tips = TipsManager.Instance!;
        // With no hints left in the resource or on the button, the tap has to ask for a video
        // instead of spending a hint.
        ResourceManager.instance!.GetResource("Tips")!.Set(0);
        tips.tipsAmount = 0;
        tips.HandleShowCount();

        game.StepSeconds(1f);
        game.Level.Tap(tips.tipsButton!.GetComponent<Button>()!);
        game.StepSeconds(0.7f);

        // The tap is counted although no video came, but the shown event is not, as that one waits
        // for a video on screen.
        Assert.Equal(1, Play.LevelGame.TrackedCount("tips_btn_click"));
        Assert.Equal(0, Play.LevelGame.TrackedCount("reward_ad_show"));
        Assert.Equal(0, game.Statistics.Rewarded.Shows);
        Assert.Contains(AdsManager.NoVideoToast, game.Level.World.DrawList.Texts());
        // A failed request must not leave the level paused or otherwise out of play.
        Assert.Equal(Varnexa.Scripts.Enums.EGameState.Playing, Varnexa.Scripts.System.EventManager.GameStatus);
    }

    [Fact]
    public void A_shown_rewarded_video_is_counted_once_when_it_is_on_screen()
    {
        using var game = new AdsGame();
        var shown = 0;

        game.Ads.PlayRewardAd(_ => { }, () => shown++);
        // The second callback is not run inside the call itself; it waits for the video to appear.
        Assert.Equal(0, shown);
        game.StepSeconds(1f);
        Assert.Equal(1, shown);
        game.StepSeconds(16f);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void Order_ids_do_not_repeat_over_a_thousand_reports()
    {
        var ids = Enumerable.Range(0, 1000).Select(_ => AdsManager.GenRandomID()).ToArray();
        Assert.All(ids, id => Assert.Matches(@"^order_\d+_\d{4}$", id));
        // Compares the last four digits alone, so a changing second cannot hide a repeat.
        // Independent draws from 10,000 values would give about fifty repeats in a thousand, so
        // the generator has to avoid numbers it has already used.
        Assert.Equal(1000, ids.Select(id => id[(id.LastIndexOf('_') + 1)..]).Distinct().Count());
    }
}
