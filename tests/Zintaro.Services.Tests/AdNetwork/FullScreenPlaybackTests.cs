using Zintaro.Services.AdNetwork;

namespace Zintaro.Services.Tests.AdNetwork;

public sealed class FullScreenPlaybackTests
{
    [Theory]
    [InlineData("Shown BarClicked Completed Closed", "OnAdShow,OnAdVideoBarClick,OnVideoComplete,OnAdClose")]
    [InlineData("Shown Failed Closed", "OnAdShow,OnVideoError,OnAdClose")]
    [InlineData("Shown Closed", "OnAdShow,OnAdClose")]
    public void The_listener_hears_the_surfaces_reports_in_the_networks_order(string script, string expected)
    {
        var kit = new AdTestKit().Started();
        var recorder = kit.LoadedFullScreen();

        recorder.FullScreenAd!.ShowFullScreenVideoAd();
        PlaybackScript.Run(kit, kit.Player.Last, script);

        Assert.Equal(expected.Split(','), recorder.Events);
        Assert.Empty(kit.Warnings);
    }

    [Fact]
    public void Statistics_count_the_show_and_the_completion_and_never_a_reward()
    {
        var kit = new AdTestKit().Started();
        var recorder = kit.LoadedFullScreen();
        recorder.FullScreenAd!.ShowFullScreenVideoAd();
        PlaybackScript.Run(kit, kit.Player.Last, "Shown Completed Closed");

        Assert.Equal(new AdKindStatistics(1, 1, 0, 1, 1, 0), kit.Sdk.Statistics.FullScreen);
    }
}
