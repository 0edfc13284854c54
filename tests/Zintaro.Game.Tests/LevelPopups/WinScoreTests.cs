/*
 * Checks the two animated parts of the win card: the stars earned and the hint that flies to the
 * counter. Each test prepares the LevelScore or the settings before OpenWin, because the card
 * takes its texts, stars and reward row from them when it opens. Progress is then sampled while
 * time is stepped, using the active stars, the sounds played and the flying icons. A press cuts
 * the star sequence short and starts the reward.
 */
using Zintaro.Engine;

namespace Zintaro.Game.Tests.LevelPopups;

/// <summary>The win card's score (the stars landing, the time and the misses) and the hint reward's flight into the counter.</summary>
public sealed class WinScoreTests
{
    private const float ShowSeconds = 0.3f;

    /// <summary>
    /// Looked up anew on each use, so it follows the current game. Once the score is destroyed it
    /// can no longer be used.
    /// </summary>
    private static LevelScore Score => EngineObject.FindInScenes<LevelScore>()!;

    private static int StarsShowing(Win win) => win.starRow!.stars.Count(s => s.GameObject.ActiveInHierarchy);

    [Theory]
    [InlineData(0, 3, "0:00")]
    [InlineData(2, 2, "1:23")]
    [InlineData(4, 1, "12:05")]
    public void The_card_shows_the_level_s_time_and_misses_and_lands_its_stars_one_after_another_each_with_its_chime(int misses, int stars, string time)
    {
        using var game = new LevelPopupGame();
        Score.misses = misses;
        // Chosen to show the rounding and padding: 0.5 s gives 0:00, 83.9 s is cut to 1:23 and not
        // rounded up, and 725 s is 12 * 60 + 5, written 12:05.
        Score.playSeconds = misses == 0 ? 0.5f : misses == 2 ? 83.9f : 725f;
        var win = game.OpenWin(1);

        Assert.Equal("用时 " + time, win.timeText!.Value);
        Assert.Equal("失误 " + misses, win.missesText!.Value);
        Assert.True(win.statsRow!.ActiveInHierarchy);
        Assert.Equal(stars, win.stars);
        // Empty slots while the card opens, then one star every 0.3 s, each chiming a step higher.
        var landed = new List<(int Stars, string[] Chimes)>();
        for (var t = 0f; t < 1.6f; t += 0.1f)
        {
            // Sampled before stepping, so entry n describes the card after n tenths of a second.
            landed.Add((StarsShowing(win), Chimes(game)));
            game.StepSeconds(0.1f);
        }
        // Entry 2 is 0.2 s in, still within the opening.
        Assert.Equal(0, landed[2].Stars);
        // Three stars must give 0, 1, 2, 3 in this order: none skipped and no two landing within
        // one sample.
        Assert.Equal(Enumerable.Range(0, stars + 1), landed.Select(l => l.Stars).Distinct());
        Assert.Equal(stars, StarsShowing(win));
        Assert.Equal(Enumerable.Range(1, stars).Select(i => "star_" + i), Chimes(game));
        var firstAt = landed.FindIndex(l => l.Stars == 1);
        Assert.InRange(firstAt, 3, 6);
        // Three samples of 0.1 s apart make the 0.3 s beat. With a single star there is no second
        // landing to measure.
        if (stars > 1) Assert.Equal(3, landed.FindIndex(l => l.Stars == 2) - firstAt);
        Assert.All(win.starRow!.stars.Take(stars), s => Assert.Equal(1f, s.Transform.LocalScale.X, 2));
    }

    /// <summary>The copies of the counter's icon that a flight sends; the icon itself stays.</summary>
    private static IEnumerable<Transform> FlyingIcons(Win win) => win.hintLabel!.Transform.Children
        .Where(c => c != win.hintLabel.icon!.Transform && c.GameObject.ActiveSelf && c.GetComponent<Image>()?.Sprite == GameArt.Magnifier);

    private static string[] Chimes(LevelPopupGame game) =>
        game.Level.Audio.Plays.Select(p => p.Clip).Where(c => c.StartsWith("star_", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void A_press_before_the_stars_have_landed_puts_them_all_in_place()
    {
        using var game = new LevelPopupGame();
        Score.misses = 1;
        var win = game.OpenWin(1);
        game.StepSeconds(ShowSeconds + 0.15f);
        Assert.InRange(StarsShowing(win), 0, 1);

        win.closeButton!.OnClick.Invoke();
        // No step lies between the press and this check, so the stars must be placed within the
        // click itself, at exactly full size.
        Assert.Equal(2, StarsShowing(win));
        Assert.All(win.starRow!.stars.Take(2), s => Assert.Equal(1f, s.Transform.LocalScale.X));
        // Gives a landing sequence left running time to show itself by adding or removing a star.
        game.StepSeconds(1f);
        Assert.Equal(2, StarsShowing(win));
    }

    [Fact]
    public void Without_a_score_the_card_shows_the_level_s_best_stars_and_no_time()
    {
        using var game = new LevelPopupGame();
        EngineObject.Destroy(Score.GameObject);
        GameDataManager.RecordStars(4, 2);
        // Lets the destruction take effect before the card opens and looks for a score.
        game.Level.Step();

        var win = game.OpenWin(4);
        game.StepSeconds(1.5f);

        Assert.False(win.statsRow!.ActiveInHierarchy);
        Assert.Equal(2, StarsShowing(win));
    }

    [Fact]
    public void The_reward_flies_into_the_card_s_hint_counter_which_counts_it_when_it_lands()
    {
        using var game = new LevelPopupGame();
        var held = game.Tips.Resource;
        var win = game.OpenWin(1);
        game.StepSeconds(1f);
        Assert.Equal("+1", win.rewardText!.Value);
        Assert.True(win.rewardRow!.ActiveInHierarchy);
        Assert.Equal(held.ToString(System.Globalization.CultureInfo.InvariantCulture), win.hintCount!.Value);
        Assert.Same(win.hintLabel, LabelAnim.FindLabelForResource(game.Tips));
        // Baseline for the landing sound, which must play once for the whole flight and not once
        // per icon.
        var coinsBefore = game.Level.Audio.PlaysOf("coins").Count();

        win.closeButton!.OnClick.Invoke();
        // Stored at once; the counter on the card waits for the icons.
        Assert.Equal(held + 1, game.Tips.Resource);
        game.Level.Step(2);
        // Kept as an array because FlyingIcons returns active copies only; asked again after the
        // landing, it could not show that these same four were switched off.
        var flying = FlyingIcons(win).ToArray();
        Assert.Equal(4, flying.Length);
        Assert.Equal(held.ToString(System.Globalization.CultureInfo.InvariantCulture), win.hintCount.Value);
        Assert.Contains(win, game.Menu.popupStack);

        game.StepUntilLanded(win);
        Assert.Equal((held + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), win.hintCount.Value);
        Assert.All(flying, c => Assert.False(c.GameObject.ActiveSelf));
        Assert.Equal(coinsBefore + 1, game.Level.Audio.PlaysOf("coins").Count());

        // The counter goes with the card.
        var counter = win.hintLabel!.GetComponent<CanvasGroup>()!;
        Assert.True(game.Level.Host.StepUntil(() => !game.Menu.popupStack.Contains(win), 60));
        Assert.Equal(0f, counter.Alpha, 2);
    }

    [Fact]
    public void A_win_that_pays_no_hint_shows_no_reward_and_the_card_leaves_at_once()
    {
        using var game = new LevelPopupGame();
        // Set before the card opens, since whether the reward row shows is decided then.
        game.Settings.tipsForWin = 0;
        var win = game.OpenWin(1);
        game.StepSeconds(1f);
        Assert.False(win.rewardRow!.ActiveInHierarchy);

        win.closeButton!.OnClick.Invoke();
        // With nothing to fly, the icon leaves the card within the click, without waiting for a
        // landing.
        Assert.False(win.iconAnimate!.Transform.IsChildOf(win.Transform));
        Assert.Empty(FlyingIcons(win));
    }
}
