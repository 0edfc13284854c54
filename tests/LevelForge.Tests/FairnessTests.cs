/*
 * Measures small invented levels with Fairness.Measure and checks which problems the report names.
 * Square makes a difference with its sprite, and the Measure helpers compose the two pictures over
 * a plain ground, optionally paint on the second one, and return the report. PalePatchesTheme
 * feeds UnfairSceneTests, which runs the whole LevelBuilder.Build instead and expects it to give
 * up on a scene with too little contrast.
 */
using LevelForge.Core;
using LevelForge.Generation;
using LevelForge.Geometry;
using LevelForge.Imaging;
using SkiaSharp;

namespace LevelForge.Tests;

/// <summary>The fairness check on small made-up levels: one part per difference on a plain background.</summary>
public sealed class FairnessTests
{
    /// <summary>
    /// Doubles as a part colour: a square painted in it vanishes against the background.
    /// </summary>
    private static readonly SKColor Ground = new(0x7A, 0xA8, 0x5C);

    /// <summary>A square part of <paramref name="side"/> reference pixels at (x, y), in <paramref name="colour"/>.</summary>
    private static (DifferenceData Difference, PartSprite Sprite) Square(string name, double x, double y, int side, SKColor colour, string layer = Compositor.Screen2)
    {
        // The side is given in reference pixels, each Fairness.Block image pixels wide, so the
        // bitmap is larger than the number passed in.
        int px = side * Fairness.Block;
        var image = Png.NewBitmap(px, px);
        image.Erase(colour);
        var sprite = new PartSprite(name, image, x, y);
        // Half the diagonal reaches from the centre to a corner; dividing by PixelsPerUnit turns
        // it into world units, and the extra 0.05 keeps the corners inside the circle.
        double r = px / 2.0 * Math.Sqrt(2) / World.PixelsPerUnit + 0.05;
        var difference = new DifferenceData
        {
            Name = name,
            Kind = "added",
            Source = name,
            X = x,
            Y = y,
            Circle = new Circle(x, y, r),
            Parts = [new PartUse(sprite, layer, x, y, 1, 10)],
        };
        return (difference, sprite);
    }

    private static FairnessReport Measure(params (DifferenceData Difference, PartSprite Sprite)[] parts) =>
        Measure(parts.Select(p => p.Difference).ToList(), parts.Select(p => p.Sprite).ToList());

    /// <summary>
    /// Composes both pictures from the same placed parts, so they differ only where a part sits on
    /// one layer or where paintPicture2 draws. That drawing happens after composing and belongs to
    /// no difference.
    /// </summary>
    private static FairnessReport Measure(List<DifferenceData> differences, List<PartSprite> sprites, Action<SKCanvas>? paintPicture2 = null)
    {
        using var background = Png.NewBitmap(World.ImageWidth, World.ImageHeight);
        background.Erase(Ground);
        var placed = LevelBuilder.ToPlaced(differences);
        using var p1 = Compositor.Compose(background, placed, Compositor.Screen1);
        using var p2 = Compositor.Compose(background, placed, Compositor.Screen2);
        if (paintPicture2 != null)
        {
            using var canvas = new SKCanvas(p2);
            paintPicture2(canvas);
        }
        // The differences refer to the sprites, so these are released only after measuring;
        // callers must not use them again.
        try { return Fairness.Measure(9, "test", p1, p2, differences); }
        finally { foreach (var s in sprites) s.Dispose(); }
    }

    [Fact]
    public void Clear_differences_pass_with_their_figures()
    {
        var report = Measure(Square("diff_1", -5, 2, 40, new SKColor(0xD6, 0x45, 0x45)), Square("diff_2", 5, -2, 30, new SKColor(0x2F, 0x6D, 0xB5)));

        Assert.True(report.IsFair, string.Join("; ", report.Problems));
        var big = Assert.Single(report.Differences, d => d.Name == "diff_1");
        // A side of 40 gives 1600 reference pixels; 5% either way allows 1520 to 1680.
        Assert.InRange(big.ChangedArea, 40 * 40 * 0.95, 40 * 40 * 1.05);
        Assert.True(big.MeanDeltaE > 40, $"ΔE {big.MeanDeltaE}");
    }

    [Theory]
    // A pale square on the ground: big enough, but a pale-on-pale change (ΔE about 15).
    [InlineData(40, 0xA4, 0xD0, 0x84, "too faint")]
    // A strongly coloured square too small to find at the default view.
    [InlineData(12, 0xD6, 0x45, 0x45, "reference pixels change clearly")]
    public void A_difference_below_a_floor_fails_naming_the_level_and_the_difference(int side, int r, int g, int b, string reason)
    {
        // diff_1 is the same strong square that passes in the test above, so the single problem
        // has to come from diff_2.
        var report = Measure(Square("diff_1", -5, 2, 40, new SKColor(0xD6, 0x45, 0x45)), Square("diff_2", 5, -2, side, new SKColor((byte)r, (byte)g, (byte)b)));

        Assert.False(report.IsFair);
        var problem = Assert.Single(report.Problems);
        Assert.StartsWith("level 9, diff_2 (added)", problem);
        Assert.Contains(reason, problem);
        Assert.Equal(["diff_2"], report.Unfair);
    }

    [Fact]
    public void A_change_outside_every_difference_and_two_differences_on_one_spot_are_refused()
    {
        var a = Square("diff_1", -5, 2, 40, new SKColor(0xD6, 0x45, 0x45));
        // The centres are only 0.3 units apart, while diff_1 and diff_2 stand 10 units apart in
        // the passing test.
        var b = Square("diff_2", -4.7, 2, 40, new SKColor(0x2F, 0x6D, 0xB5));
        using var stray = new SKPaint { Color = SKColors.Black };

        // The black rectangle starts at x = 6, about 11 units from both squares, and is painted on
        // picture 2 only.
        var report = Measure([a.Difference, b.Difference], [a.Sprite, b.Sprite],
            canvas => canvas.DrawRect(World.ToPixelX(6), World.ToPixelY(-3), 90, 90, stray));

        Assert.Contains("level 9: diff_1 and diff_2 overlap", report.Problems);
        Assert.Contains(report.Problems, p => p.StartsWith("level 9: a change of", StringComparison.Ordinal) && p.Contains("lies outside every difference"));
    }

    [Fact]
    public void A_difference_with_nothing_changed_in_it_is_named()
    {
        // Painted in the ground colour, the part leaves both pictures identical even though the
        // difference is declared.
        var same = Square("diff_1", 0, 0, 40, Ground);

        var report = Measure(same);

        Assert.Contains(report.Problems, p => p.StartsWith("level 9, diff_1 (added)", StringComparison.Ordinal));
        Assert.Contains(report.Problems, p => p.Contains("no changed area of the pictures lies in it"));
    }
}

/// <summary>A scene of pale patches on grass only: nothing a player could find.</summary>
internal sealed class PalePatchesTheme : LevelForge.Scene.ITheme
{
    public string Name => "pale";

    public LevelForge.Scene.SceneDescription Build(Rng rng, int level)
    {
        var scene = new LevelForge.Scene.SceneDescription(Name);
        var kit = new LevelForge.Themes.ThemeKit(scene, rng);
        kit.Backdrop("grass", 0, g => g.Canvas.Clear(new SKColor(0x7A, 0xA8, 0x5C)));
        for (int i = 0; i < 12; i++)
        {
            // Two rows of six: x runs from -8 to 8 in steps of 3.2, and i = 6 starts the lower row
            // at (-8, -2.5).
            float x = -8 + (i % 6) * 3.2f, y = i < 6 ? 2.5f : -2.5f;
            // The two colours are 2 steps apart per channel, and the first is only 8, 6 and 8
            // steps from the grass, so neither recolouring nor removing a patch shows much.
            kit.Add("patch", x, y, 1 + i, (g, c) =>
            {
                using var fill = new SKPaint { Color = c, IsAntialias = true };
                g.Canvas.DrawRect(-0.6f, -0.6f, 1.2f, 1.2f, fill);
            }, new SKColor(0x82, 0xAE, 0x64), new SKColor(0x84, 0xB0, 0x66), LevelForge.Scene.Changes.Missing);
        }
        return scene;
    }
}

public sealed class UnfairSceneTests
{
    [Fact]
    public void A_scene_of_faint_things_ends_the_build_naming_what_was_dropped_as_unfair()
    {
        // The build has to fail with an exception and not return a level with too few differences;
        // the message must carry both the shortage and the dropped candidates.
        var e = Assert.Throws<InvalidOperationException>(() => LevelBuilder.Build(3, 2, new PalePatchesTheme()));

        Assert.Contains("the pale scene offered only", e.Message);
        Assert.Contains("dropped as unfair: level 2, diff_", e.Message);
    }
}
