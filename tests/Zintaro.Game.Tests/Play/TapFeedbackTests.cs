/*
 * Checks the visible answers to a tap at two levels: the state of scene objects, such as colours,
 * scales and particle counts, and the quads drawn into the two picture passes. QuadsOf filters a
 * frame's offscreen commands by texture, and PassPixel gives the place where a world point should
 * appear in them. The animation tests record the resting look, tap, sample several frames, then
 * wait and compare with rest again.
 */
using System.Numerics;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;
using Zintaro.Engine;
using static Zintaro.Game.Tests.Play.LevelGame;

namespace Zintaro.Game.Tests.Play;

/// <summary>What a player sees answer a tap: the cross and the hearts on a miss, the sparkles and the slot on a find.</summary>
public sealed class TapFeedbackTests
{
    /// <summary>The pixel of a picture pass (1080 x 648, 54 px a world unit, origin top left) that shows a world point.</summary>
    private static Vector2 PassPixel(Vector2 world) => new((world.X + 10f) * 54f, (6f - world.Y) * 54f);

    /// <summary>The quads of that art drawn into each of the two pictures this frame.</summary>
    private static DrawCommand[][] QuadsOf(LevelGame game, Sprite art) =>
        game.World.DrawList.Offscreen.Select(p => p.Commands.Where(c => c.Kind == DrawKind.Quad && c.Texture == art.Texture).ToArray()).ToArray();

    /// <summary>
    /// Found anew on each read, so a level scene must be running.
    /// </summary>
    private static LivesFeedback LivesPanel => EngineObject.FindInScenes<LivesFeedback>()!;

    [Fact]
    public void A_miss_stamps_a_cross_where_it_landed_in_both_pictures_then_shakes_the_heart_and_flashes_the_lives_red()
    {
        using var game = new LevelGame("Level_3");
        var miss = EmptySpot(game.Differences);
        var panel = LivesPanel;
        // Taken before the tap, as the flash has to return to exactly this colour.
        var rest = panel.panel!.Color;

        // Tapped in picture 2 alone, yet the cross is one object in the world, so both passes must
        // draw it.
        game.TapWorld(miss, picture: 2);

        var cross = Assert.Single(EngineObject.FindAllInScenes<FadingMark>());
        Assert.Equal(new Vector3(miss, 0f), cross.Transform.Position);
        Assert.Equal(2, game.Lives.lifesCount);
        // A flash towards red shows as a drop in green, here by more than 0.15.
        Assert.True(panel.panel.Color.G < rest.G - 0.15f, "the lives panel did not turn red");
        // The dust puff is still there under the cross.
        Assert.True(EngineObject.FindInScenes<ClickVFX>()!.particleSystem!.ParticleCount > 0);

        var tilts = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            game.Step();
            tilts.Add(panel.heart!.LocalEulerAngles.Z);
        }
        // These are the commands of the last of the twelve frames, while the cross is still alive.
        var passes = QuadsOf(game, GameArt.MissCross);
        Assert.Equal(2, passes.Length);
        foreach (var quads in passes)
        {
            var drawn = Assert.Single(quads);
            // PassPixel turns world (-9, -5) into pixel (54, 594): 1 x 54 across and 11 x 54 down.
            // The cross may be off by less than one pixel.
            Assert.True(Vector2.Distance(drawn.Rect.Center, PassPixel(miss)) < 1f, $"the cross is drawn at {drawn.Rect.Center}, not at the tap");
        }
        // It rocks both ways, not just a tilt.
        Assert.Contains(tilts, a => a is > 3f and < 180f);
        // Euler angles read from 0 to 360, so a tilt of -5 degrees the other way appears as 355.
        // The bounds leave out tilts of 3 degrees or less.
        Assert.Contains(tilts, a => a > 180f && a < 357f);

        // Twelve frames have already passed, so a full lifetime more goes beyond the cross's end.
        game.Host.StepSeconds(cross.Lifetime);
        Assert.False(cross.Exists());
        Assert.Equal(rest, panel.panel.Color);
        Assert.Equal(Vector3.Zero, panel.heart!.LocalEulerAngles);
        Assert.Equal("2", game.Lives.LifeObj!.Value);
    }

    [Theory]
    [InlineData(EGameState.Tips)]
    [InlineData(EGameState.Tutorial)]
    [InlineData(EGameState.PreWin)]
    public void A_tap_that_costs_nothing_leaves_no_cross_and_no_flash(EGameState status)
    {
        using var game = new LevelGame("Level_3");
        var rest = LivesPanel.panel!.Color;
        // Set after the boot and just before the tap, so the level is fully prepared and differs
        // from normal play in its status alone.
        EventManager.GameStatus = status;

        game.TapWorld(EmptySpot(game.Differences));
        game.Step(3);

        Assert.Empty(EngineObject.FindAllInScenes<FadingMark>());
        Assert.Equal(rest, LivesPanel.panel!.Color);
        Assert.Equal(3, game.Lives.lifesCount);
    }

    [Fact]
    public void The_cross_keeps_its_size_on_screen_when_the_pictures_are_zoomed_in()
    {
        using var game = new LevelGame("Level_3");
        var camera = EngineObject.FindInScenes<MissMarker>()!.pictureCamera!;
        // Half the view height magnifies the picture twice, so the cross must be half as large in
        // the world: 0.5 x 2 = 1.
        camera.OrthographicSize = LevelSceneBuilder.PictureHalfHeight / 2f;

        // Calls the handler directly with no stage object, which stands for a miss at the world's
        // origin; no tap or screen mapping is involved.
        EngineObject.FindInScenes<MissMarker>()!.OnObjectClicked((null, Vector2.Zero));

        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), Assert.Single(EngineObject.FindAllInScenes<FadingMark>()).Transform.LocalScale);
    }

    [Fact]
    public void A_find_throws_sparkles_off_its_ring_in_both_pictures_and_pops_its_slot()
    {
        using var game = new LevelGame("Level_3");
        var difference = game.Differences[0];
        var centre = CircleCentre(difference);

        game.TapWorld(centre);

        var marker = Assert.Single(EngineObject.FindAllInScenes<GreenCircle>());
        var sparkles = marker.GetComponentInChildren<ParticleEmitter>()!;
        // The first find fills the first slot, whichever difference was tapped.
        var slot = game.Targets.targets[0];
        var ring = slot.GetComponent<FillPop>()!.ring!.GetComponent<Image>()!;
        Assert.False(slot.IsEmpty());
        Assert.True(ring.Color.A > 0.5f, "no light ring round the filled slot");

        // The pop's peak may fall in any of these frames, so the scale is sampled in each and one
        // value above 1.15 is enough.
        var slotScales = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            game.Step();
            slotScales.Add(slot.Transform.LocalScale.X);
        }
        Assert.True(sparkles.ParticleCount > 10, $"only {sparkles.ParticleCount} sparkles");
        foreach (var quads in QuadsOf(game, GameArt.Sparkle))
        {
            Assert.True(quads.Length > 10);
            // Round the ring: their middle is the marker's.
            var middle = quads.Aggregate(Vector2.Zero, (sum, q) => sum + q.Rect.Center) / quads.Length;
            // Sparkles scatter, so their average position is compared, within 40 pixels, or about
            // 0.74 world units at 54 pixels a unit.
            Assert.True(Vector2.Distance(middle, PassPixel(new Vector2(marker.Transform.Position.X, marker.Transform.Position.Y))) < 40f);
        }
        Assert.Contains(slotScales, s => s > 1.15f);

        // One second outlasts the effects: the sparkles are gone, the slot is back at scale 1 and
        // the ring is fully transparent.
        game.Host.StepSeconds(1f);
        Assert.Equal(0, sparkles.ParticleCount);
        Assert.Equal(Vector3.One, slot.Transform.LocalScale);
        Assert.Equal(0f, ring.Color.A);
        // The other slots stayed still.
        Assert.All(game.Targets.targets.Skip(1), t => Assert.Equal(Vector3.One, t.Transform.LocalScale));
    }
}
