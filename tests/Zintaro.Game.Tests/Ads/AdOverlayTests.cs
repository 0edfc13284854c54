using Zintaro.Engine;
using Zintaro.Game.Tests.LevelPopups;
using Zintaro.Services.AdNetwork;

namespace Zintaro.Game.Tests.Ads;

public sealed class AdOverlayTests
{
    private static AdVideoOverlay Overlay => EngineObject.FindInScenes<AdVideoOverlay>()!;

    private static void Press(LevelPopupGame game, Button button)
    {
        game.Level.Tap(button);
        game.Level.Step(2);
    }

    [Fact]
    public void A_full_screen_video_offers_its_skip_after_three_seconds_and_the_skip_closes_it()
    {
        using var game = new LevelPopupGame();
        game.StepSeconds(1f);
        var closed = 0;
        AdsManager.Instance!.PlayFullScreenVideoAd(() => closed++);
        game.Level.Step(2);
        Assert.True(AdVideoOverlay.IsShowing);
        Assert.False(Overlay.skipButton!.GameObject.ActiveSelf);
        Assert.Equal("3秒后可跳过", Overlay.countdown!.Value);

        game.StepSeconds(2.9f);
        Assert.False(Overlay.skipButton.GameObject.ActiveSelf);
        game.StepSeconds(0.2f);
        Assert.True(Overlay.skipButton.GameObject.ActiveSelf);
        Press(game, Overlay.skipButton);

        Assert.False(AdVideoOverlay.IsShowing);
        game.Level.Step(2);
        Assert.Equal(1, closed);
        Assert.Equal(0, AdNetwork.Current!.Statistics.FullScreen.Completions);
    }

    [Fact]
    public void A_rewarded_video_counts_down_to_its_reward_then_waits_for_the_close_holding_the_music_and_the_taps_meanwhile()
    {
        using var game = new LevelPopupGame();
        game.StepSeconds(1f);
        var music = MusicBase.instance!.audioSource!;
        Assert.True(music.IsPlaying);
        var rewards = new List<bool>();
        AdsManager.Instance!.PlayRewardAd(rewards.Add);
        game.Level.Step(2);
        Assert.Equal("15秒后获得奖励", Overlay.countdown!.Value);
        Assert.False(music.IsPlaying);

        // A tap on a difference under the video finds nothing: the level does not see it.
        var clicks = game.Level.Clicks.Count;
        game.Level.TapWorld(Play.LevelGame.CircleCentre(game.Level.Differences[0]));
        game.Level.Step(2);
        Assert.Equal(clicks, game.Level.Clicks.Count);
        Assert.False(game.Level.Differences[0].found);

        game.StepSeconds(10f);
        Assert.Equal("5秒后获得奖励", Overlay.countdown.Value);
        Assert.False(Overlay.skipButton!.GameObject.ActiveSelf);
        Assert.False(Overlay.closeButton!.GameObject.ActiveSelf);
        game.StepSeconds(5.1f);
        Assert.Equal([true], rewards);
        Assert.Equal(AdVideoOverlay.RewardEarnedText, Overlay.countdown.Value);
        Assert.True(AdVideoOverlay.IsShowing);

        var overlay = Overlay;
        Press(game, overlay.closeButton);
        Assert.False(AdVideoOverlay.IsShowing);
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_page_wears_the_sponsor_s_colours_and_texts()
    {
        using var game = new LevelPopupGame();
        game.StepSeconds(1f);
        AdsManager.Instance!.PlayRewardAd(_ => { });
        game.Level.Step(2);

        var creative = Overlay.Video!.Creative;
        Assert.Equal(creative.Product, Overlay.product!.Value);
        Assert.Equal(creative.CallToAction, Overlay.callToAction!.Value);
        var bg = creative.Theme.Background;
        Assert.Equal(new Color(bg.R / 255f, bg.G / 255f, bg.B / 255f), Overlay.background!.Color);
    }
}
