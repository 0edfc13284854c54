/*
 * Follows the dark overlay frame by frame: its alpha, the colour of its image, and whether it
 * takes taps. Alpha moves by frame time divided by fade time, so the expected frame counts come
 * from 60 frames a second. The last test reads the order of hits at one point to place the overlay
 * between the level and the popups.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Game.Tests.Popups;

public sealed class FaderTests
{
    [Fact]
    public void The_game_starts_behind_a_dark_screen_that_clears_in_under_half_a_second()
    {
        using var game = new GameHost().Boot();
        var fader = MenuManager.instance!.fader!;
        var image = fader.fader!;
        Assert.Equal(1f, fader.currentAlpha);
        Assert.Equal(1f, image.Color.A);

        // The first frame clamps to the upper bound, from where it clears at the usual rate.
        game.Step();
        Assert.Equal(0.9f, fader.currentAlpha, 4);
        Assert.True(image.ReceivesPointer);

        // With a fade time of 0.5 a frame takes off 1/30. After 26 frames 0.9 - 26/30 leaves about
        // 0.033, and the 27th reaches 0.
        game.Step(26);
        Assert.True(fader.currentAlpha > 0f);
        game.Step();
        Assert.Equal(0f, fader.currentAlpha);
        Assert.Equal(0f, image.Color.A);
        Assert.False(image.ReceivesPointer);
    }

    /// <summary>
    /// The frame count is max * fadeTime * 60: 0.9 * 0.5 * 60 = 27, 0.9 * 1 * 60 = 54 and 0.6 * 0.5
    /// * 60 = 18.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.9f, 27)]
    [InlineData(1f, 0.9f, 54)]
    [InlineData(0.5f, 0.6f, 18)]
    public void Darkening_moves_by_the_frame_time_over_the_fade_time_up_to_the_upper_bound(float fadeTime, float max, int frames)
    {
        using var game = new PopupGame();
        var fader = game.Fader;
        fader.fadeTime = fadeTime;
        fader.maxValue = max;

        fader.FadeIn();
        game.Step(frames - 1);
        Assert.False(fader.IsFaded());
        // Summing frame times in floats may land a hair short of the bound on the exact frame.
        game.Step(2);
        Assert.True(fader.IsFaded());
        // Thirty further frames show that alpha stops at the bound instead of running on.
        game.Step(30);
        Assert.Equal(max, fader.currentAlpha, 4);
        Assert.Equal(max, fader.fader!.Color.A, 4);

        fader.FadeOut();
        game.Step(frames - 1);
        Assert.True(fader.currentAlpha > 0f);
        game.Step(2);
        Assert.Equal(0f, fader.currentAlpha);
    }

    [Fact]
    public void The_overlay_sits_above_the_level_and_below_the_popups_and_takes_the_taps_while_dimmed()
    {
        using var game = new PopupGame("Level_1");
        var fader = game.Fader;
        // A point on the level's canvas, well outside the popup's card.
        var point = new Vector2(540, 60);
        Assert.DoesNotContain(Hits(point), h => h.GameObject == fader.GameObject);

        var popup = game.OpenMessage();
        game.StepSeconds(0.5f);
        var hits = Hits(point);
        // A lower index is nearer the front, and FindIndex gives -1 for no hit. The popup must
        // therefore be hit, even outside its card, while the level may be missing from the list.
        var faderRank = hits.FindIndex(h => h.GameObject == fader.GameObject);
        var popupRank = hits.FindIndex(h => h.GameObject!.Transform.IsChildOf(popup.Transform));
        var levelRank = hits.FindIndex(h => h.GameObject!.Transform.Root.GetComponent<Canvas>()!.SortingOrder == 0);
        Assert.True(popupRank >= 0 && faderRank > popupRank, "the popup lies in front of the overlay");
        Assert.True(levelRank < 0 || levelRank > faderRank, "the level lies behind the overlay");

        popup.Close();
        // One second covers the hide animation and the 0.45 seconds that clearing from 0.9 takes.
        game.StepSeconds(1f);
        Assert.DoesNotContain(Hits(point), h => h.GameObject == fader.GameObject);
    }

    private static List<CanvasHit> Hits(Vector2 point)
    {
        var hits = new List<CanvasHit>();
        PointerRouter.Current!.HitTestAll(new PointerEvent(PointerRouter.Current) { Position = point }, hits);
        return hits;
    }
}
