using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

public sealed class OptionsFromEnvironmentTests
{
    [Theory]
    [InlineData("", "", "", "", null, false, false, 15, 5)]
    [InlineData("网络错误", "1", "1", "8", "网络错误", true, true, 8, 8)]
    [InlineData("", "0", "yes", "2.5", null, false, false, 2.5, 2.5)]
    [InlineData("", "true", "TRUE", "", null, true, true, 15, 5)]
    public void The_variables_set_failures_and_both_lengths(
        string failStart, string failLoads, string invalidRewards, string videoSeconds,
        string? expectedFailStart, bool expectedFailLoads, bool expectedInvalidRewards, double expectedRewarded, double expectedFullScreen)
    {
        var variables = new Dictionary<string, string>
        {
            [LocalAdNetworkOptions.FailStartVariable] = failStart,
            [LocalAdNetworkOptions.FailLoadsVariable] = failLoads,
            [LocalAdNetworkOptions.InvalidRewardsVariable] = invalidRewards,
            [LocalAdNetworkOptions.VideoSecondsVariable] = videoSeconds,
        };

        var options = LocalAdNetworkOptions.FromEnvironment(name => variables.GetValueOrDefault(name));

        Assert.Equal(
            (expectedFailStart, expectedFailLoads, expectedInvalidRewards, expectedRewarded, expectedFullScreen),
            (options.FailStartMessage, options.FailLoads, options.InvalidRewards, options.RewardedVideoSeconds, options.FullScreenVideoSeconds));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("ten")]
    [InlineData("NaN")]
    public void A_video_length_that_makes_no_sense_is_logged_and_the_usual_lengths_stay(string videoSeconds)
    {
        var log = new List<string>();

        var options = LocalAdNetworkOptions.FromEnvironment(
            name => name == LocalAdNetworkOptions.VideoSecondsVariable ? videoSeconds : null, log.Add);

        Assert.Equal((15.0, 5.0), (options.RewardedVideoSeconds, options.FullScreenVideoSeconds));
        Assert.Contains(LocalAdNetworkOptions.VideoSecondsVariable, Assert.Single(log));
    }

    [Fact]
    public void Options_no_video_could_have_are_refused_when_the_sdk_is_made()
    {
        var scheduler = new Scheduling.ManualScheduler();
        var player = new AutoAdPlayer(scheduler);
        LocalAdNetworkOptions[] bad =
        [
            new() { RewardedVideoSeconds = 0 },
            new() { FullScreenVideoSeconds = double.PositiveInfinity },
            new() { FullScreenSkippableAfterSeconds = -1 },
            new() { RewardedSkippableAfterSeconds = double.NaN },
            new() { LoadLatency = TimeSpan.FromSeconds(-1) },
        ];

        Assert.All(bad, options => Assert.Throws<ArgumentOutOfRangeException>(() => new LocalAdNetworkSdk(options, scheduler, player)));
    }
}
