/*
 * Drives the video ad screen frame by frame and checks its countdown, its skip and close controls,
 * its colours and what it does to the game beneath. Some tests ask AdsManager for an ad, which
 * covers the whole path from request to callback. Others build the overlay themselves and hand it
 * an AdVideo with a SilentPlayback, which lets them choose length, skip time and sponsor. Time
 * moves only when the level or game is stepped, so each wait is placed just before or just after a
 * countdown boundary.
 */
using Zintaro.Engine;
using Zintaro.Game.Tests.LevelPopups;
using Zintaro.Services.AdNetwork;

namespace Zintaro.Game.Tests.Ads;

public sealed class AdOverlayTests
{
    /// <summary>
    /// Looks the overlay up anew on each read, so it can be used only once one exists in a loaded
    /// scene.
    /// </summary>
    private static AdVideoOverlay Overlay => EngineObject.FindInScenes<AdVideoOverlay>()!;

    private static void Press(LevelPopupGame game, Button button)
    {
        game.Level.Tap(button);
        // The tap needs frames to take effect, so callers can assert on its result straight away.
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

        // With the two frames already stepped this stops just short of three seconds; the next 0.2
        // carries it past.
        game.StepSeconds(2.9f);
        Assert.False(Overlay.skipButton.GameObject.ActiveSelf);
        game.StepSeconds(0.2f);
        Assert.True(Overlay.skipButton.GameObject.ActiveSelf);
        Press(game, Overlay.skipButton);

        Assert.False(AdVideoOverlay.IsShowing);
        game.Level.Step(2);
        Assert.Equal(1, closed);
        // A skipped video is closed but not completed, so the callback has run while the
        // completion count stays at zero.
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

        // A little over ten of the fifteen seconds are now gone. The remainder, just under five,
        // still reads 5 because the countdown rounds up.
        game.StepSeconds(10f);
        Assert.Equal("5秒后获得奖励", Overlay.countdown.Value);
        Assert.False(Overlay.skipButton!.GameObject.ActiveSelf);
        Assert.False(Overlay.closeButton!.GameObject.ActiveSelf);
        game.StepSeconds(5.1f);
        // The reward arrives when the count ends, while the video is still on screen; closing it
        // is a separate step left to the player.
        Assert.Equal([true], rewards);
        Assert.Equal(AdVideoOverlay.RewardEarnedText, Overlay.countdown.Value);
        Assert.True(AdVideoOverlay.IsShowing);

        // Kept in a local because the object is inspected again after closing, when it is no
        // longer active.
        var overlay = Overlay;
        Press(game, overlay.closeButton);
        Assert.False(AdVideoOverlay.IsShowing);
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// The wording follows from the kind and from whether the skip comes before the end: 3 of 5
    /// seconds counts to a skip, 2 of 2 to a close. Only the rewarded row has a last reading that
    /// is not a count.
    /// </summary>
    public static TheoryData<AdKind, double, double, string[], string> Countdowns => new()
    {
        // kind, length, skippable after, what the pill reads second by second, the control the player then has
        { AdKind.FullScreen, 5, 3, ["3秒后可跳过", "2秒后可跳过", "1秒后可跳过"], "Skip" },
        { AdKind.FullScreen, 2, 2, ["2秒后可关闭", "1秒后可关闭"], "Close" },
        { AdKind.Rewarded, 3, 3, ["3秒后获得奖励", "2秒后获得奖励", "1秒后获得奖励", AdVideoOverlay.RewardEarnedText], "Close" },
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void The_countdown_says_what_it_counts_to_down_to_one_and_never_shows_a_bare_number(AdKind kind, double length, double skippableAfter,
        string[] expected, string control)
    {
        using var game = new LevelPopupGame();
        var overlay = AdOverlayBuilder.Build();
        var video = new AdVideo(1, kind, AdCreatives.BuiltIn[0], TimeSpan.FromSeconds(length), TimeSpan.FromSeconds(skippableAfter),
            AdOrientation.Vertical, Muted: false);
        overlay.Play(video, new SilentPlayback());
        // The countdown text sits inside the pill, so hiding the pill hides the text without
        // changing its value; visibility is therefore tested on the parent.
        var pill = overlay.countdown!.Transform.Parent!.GameObject;

        // Names the controls the player can see now, so a second one showing at the same time
        // makes the final comparison fail.
        string[] Controls() => [.. new[] { overlay.skipButton!, overlay.closeButton! }.Where(b => b.GameObject.ActiveInHierarchy).Select(b => b.GameObject.Name)];
        var read = new List<string>();
        string[]? whenTheCountIsUp = null;
        // Runs one second past the end at 60 frames a second: a 5 second video gets 360 frames.
        for (var frame = 0; frame < (length + 1) * 60; frame++)
        {
            // Adds a text only when it differs from the last one read, so the many frames showing
            // the same second give one entry. A bare number shown for even one frame would be
            // caught.
            if (pill.ActiveInHierarchy && (read.Count == 0 || read[^1] != overlay.countdown.Value)) read.Add(overlay.countdown.Value);
            // Taken once, on the first frame where the pill is gone or says the reward is in;
            // later frames cannot overwrite it.
            if (whenTheCountIsUp is null && (!pill.ActiveInHierarchy || overlay.countdown.Value == AdVideoOverlay.RewardEarnedText))
            {
                whenTheCountIsUp = Controls();
                // The control stands where the count was, or under the pill while it says the reward is in.
                var top = pill.GetComponent<RectTransform>()!.ScreenRect.YMax;
                var button = (control == "Skip" ? overlay.skipButton! : overlay.closeButton!).GetComponent<RectTransform>()!.ScreenRect;
                // Y grows upwards, so the button's top edge must lie more than 72 pixels below the
                // pill's top edge.
                if (pill.ActiveInHierarchy) Assert.True(button.YMax < top - 72, $"{control} at {button} overlaps the pill");
                else Assert.Equal(top, button.YMax, 1);
            }
            game.Level.Step();
        }
        Assert.Equal(expected, read);
        Assert.Equal([control], whenTheCountIsUp ?? []);
    }

    [Fact]
    public void Every_sponsor_speaks_chinese_and_its_texts_read_on_its_page_over_its_shapes_and_on_its_button()
    {
        using var game = new LevelPopupGame();
        var overlay = AdOverlayBuilder.Build();
        foreach (var creative in AdCreatives.BuiltIn)
        {
            // Latin letters, digits and the ordinary space all lie below U+3000, so a single one
            // in any of the four texts fails.
            Assert.All(new[] { creative.Sponsor, creative.Product, creative.Title, creative.CallToAction },
                t => Assert.True(t.All(c => c >= '\u3000'), $"{creative.Sponsor}: \"{t}\" is not all Chinese"));
            overlay.Play(new AdVideo(1, AdKind.Rewarded, creative, TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(15), AdOrientation.Vertical, false),
                new SilentPlayback());
            game.Level.Step();

            var page = overlay.background!.Color;
            // The shape's colour is laid over the page before measuring, since the contrast
            // depends on the blended result.
            var shape = overlay.shapes[0].GetComponent<Image>()!.Color;
            // The lines drift over the shapes: the page under a shape is the lighter, harder case.
            var underShape = ColorContrast.Over(shape, page);
            foreach (var line in new[] { overlay.sponsor!, overlay.product!, overlay.title! })
                Assert.True(ColorContrast.Ratio(line.Color, underShape) >= 4.5, $"{creative.Sponsor}: \"{line.Value}\" on its page");
            var face = overlay.sponsorButton!.TargetGraphic!.Color;
            Assert.True(ColorContrast.Ratio(overlay.callToAction!.Color, face) >= 4.5, $"{creative.Sponsor}: \"{creative.CallToAction}\" on its button");
            // The initial is held to a ratio of 3.0, lower than the 4.5 asked of the text lines
            // and the button.
            Assert.True(ColorContrast.Ratio(overlay.initial!.Color, overlay.sponsorFace!.Color) >= 3.0, $"{creative.Sponsor}: its initial");
        }
    }

    [Fact]
    public void The_page_wears_the_sponsor_s_colours_and_texts()
    {
        using var game = new LevelPopupGame();
        game.StepSeconds(1f);
        AdsManager.Instance!.PlayRewardAd(_ => { });
        game.Level.Step(2);

        // Taken from the video being played, so the test holds whichever sponsor was picked.
        var creative = Overlay.Video!.Creative;
        Assert.Equal(creative.Product, Overlay.product!.Value);
        Assert.Equal(creative.CallToAction, Overlay.callToAction!.Value);
        var bg = creative.Theme.Background;
        // The theme stores channels as 0 to 255 and the engine's Color takes 0 to 1, hence the
        // division.
        Assert.Equal(new Color(bg.R / 255f, bg.G / 255f, bg.B / 255f), Overlay.background!.Color);
    }
}
