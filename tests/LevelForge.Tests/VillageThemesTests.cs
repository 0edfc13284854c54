using LevelForge.Core;
using LevelForge.Generation;
using LevelForge.Scene;
using LevelForge.Themes;
using SkiaSharp;

namespace LevelForge.Tests;

/// <summary>The summer and the winter village: enough fair differences along the whole curve, varied layouts, stable drawings.</summary>
public sealed class VillageThemesTests
{
    public static TheoryData<string> Themes => new() { "village", "winter" };

    /// <summary>The levels the pack's variety figures are judged on: one every eight along the curve.</summary>
    private static readonly int[] Sample = [2, 9, 17, 25, 33, 41, 49, 57, 65, 73, 81, 89, 97, 105, 113, 120];

    private static SceneDescription Scene(ITheme theme, int level) =>
        theme.Build(new Rng(Rng.Mix(ForgeOptions.DefaultSeed, (ulong)level, 0x1E7E1)).Fork("scene"), level);

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_point_of_the_curve_gets_its_fair_differences_in_mixed_kinds(string name)
    {
        var theme = ThemeCatalog.Named(name);
        int[] levels = [2, 45, 90, 101, 120];
        var built = new LevelData[levels.Length];
        try
        {
            Parallel.For(0, levels.Length, i => built[i] = LevelBuilder.Build(ForgeOptions.DefaultSeed, levels[i], theme));
            foreach (var level in built)
            {
                Assert.True(level.Fairness.IsFair, string.Join("; ", level.Fairness.Problems));
                double t = Math.Clamp((level.Level - 1) / (double)(Difficulty.HardestFrom - 1), 0, 1);
                Assert.InRange(level.Differences.Count, 5 + (int)Math.Floor(t * 5.4), 10);
            }
            // Past the hardest point every level holds ten, and the kinds are mixed, a changed part among them.
            Assert.All(built.Where(l => l.Level >= Difficulty.HardestFrom), l => Assert.Equal(10, l.Differences.Count));
            var kinds = built.SelectMany(l => l.Differences).Select(d => d.Kind).Distinct().ToList();
            Assert.True(kinds.Count >= 6, "kinds: " + string.Join(", ", kinds));
            Assert.Contains("changed", kinds);
        }
        finally
        {
            foreach (var level in built) level?.Dispose();
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Levels_of_one_theme_differ_in_layout_and_no_thing_keeps_its_place(string name)
    {
        var theme = ThemeCatalog.Named(name);
        var looks = new (int Level, string Theme, ulong[] Hash, IReadOnlyList<Placement> Placements)[Sample.Length];
        Parallel.For(0, Sample.Length, i =>
        {
            var scene = Scene(theme, Sample[i]);
            using var picture = LevelBuilder.RenderBackground(scene.Props.Select((p, k) => (p, k)).OrderBy(t => t.p.Depth).ThenBy(t => t.k).Select(t => t.p));
            var placements = scene.Props.Where(p => p.Changes != Changes.None).Select(p => new Placement(p.Kind, p.X, p.Y)).ToList();
            looks[i] = (Sample[i], name, Variety.PictureHash(picture), placements);
        });

        var variety = Assert.Single(Variety.Measure(looks));
        Assert.True(variety.MinDistance >= 70, $"levels {variety.ClosestPair.A} and {variety.ClosestPair.B} look alike: {variety.MinDistance}/256 bits apart");
        Assert.True(variety.MostRepeats <= 4, $"{variety.MostRepeated} in {variety.MostRepeats} levels");
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_thing_draws_the_same_each_time_it_is_drawn(string name)
    {
        // The builder draws a prop to measure it, to paint the background and to cut each part of a difference:
        // a drawing that changed between those would leave stray changes outside the differences.
        var theme = ThemeCatalog.Named(name);
        foreach (int level in new[] { 1, 33, 97 })
        {
            foreach (var prop in Scene(theme, level).Props)
            {
                Assert.True(Pixels(prop, false).AsSpan().SequenceEqual(Pixels(prop, false)), $"level {level}: {prop.Name} draws differently each time");
                if (prop.DrawChanged != null)
                {
                    Assert.True(Pixels(prop, true).AsSpan().SequenceEqual(Pixels(prop, true)), $"level {level}: {prop.Name}'s changed drawing varies");
                    Assert.False(Pixels(prop, true).AsSpan().SequenceEqual(Pixels(prop, false)), $"level {level}: {prop.Name}'s changed drawing is the same as its own");
                }
            }
        }
    }

    /// <summary>The whole picture at a quarter of the default view, with only the one prop on it.</summary>
    private static byte[] Pixels(Prop prop, bool changed)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(270, 162, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(135, 81);
            canvas.Scale(13.5f, -13.5f);
            prop.Render(canvas, changed: changed);
        }
        return bitmap.GetPixelSpan().ToArray();
    }
}
