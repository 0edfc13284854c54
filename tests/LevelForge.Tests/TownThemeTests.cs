using LevelForge.Core;
using LevelForge.Generation;
using LevelForge.Scene;
using LevelForge.Themes;
using SkiaSharp;

namespace LevelForge.Tests;

/// <summary>
/// The street and the park built across the difficulty curve, once for the test class: sixteen levels of
/// each, from the second to the hundred-and-twentieth, as the pack's variety figures see them.
/// </summary>
public sealed class TownSampleFixture
{
    public const ulong Seed = 1;
    public static readonly int[] Levels = [2, 9, 17, 25, 33, 41, 49, 57, 65, 73, 81, 89, 97, 105, 113, 120];
    public static readonly string[] Themes = ["street", "park"];

    public sealed record Built(string Theme, int Level, List<string> Kinds, ulong[] Hash, IReadOnlyList<Placement> Placements);

    public List<Built> Sample { get; }

    public TownSampleFixture()
    {
        var jobs = Themes.SelectMany(t => Levels.Select(l => (Theme: t, Level: l))).ToList();
        var built = new Built[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            using var level = LevelBuilder.Build(Seed, jobs[i].Level, ThemeCatalog.Named(jobs[i].Theme));
            built[i] = new Built(level.Theme, level.Level, level.Differences.Select(d => d.Kind).ToList(), level.PictureHash, level.Placements);
        });
        Sample = [.. built];
    }
}

public sealed class TownThemeTests(TownSampleFixture sample) : IClassFixture<TownSampleFixture>
{
    public static TheoryData<string> Themes => new(TownSampleFixture.Themes);

    private List<TownSampleFixture.Built> Of(string theme) => sample.Sample.Where(b => b.Theme == theme).ToList();

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_hardest_levels_get_ten_fair_differences_of_several_kinds(string theme)
    {
        // Building a level fails when its differences are unfair or too few; the hardest need ten.
        foreach (var level in Of(theme).Where(b => b.Level >= Difficulty.HardestFrom))
        {
            Assert.Equal(10, level.Kinds.Count);
            Assert.True(level.Kinds.Distinct().Count() >= 4, $"{theme} level {level.Level} mixes only {string.Join(", ", level.Kinds.Distinct())}");
        }
        Assert.All(Of(theme), b => Assert.InRange(b.Kinds.Count, 5, 10));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Levels_differ_in_layout_not_only_in_colour(string theme)
    {
        var variety = Variety.Measure(Of(theme).Select(b => (b.Level, b.Theme, b.Hash, b.Placements))).Single();

        Assert.True(variety.MostRepeats <= 4, $"{theme}: {variety.MostRepeated} in {variety.MostRepeats} of {variety.Levels} levels");
        Assert.True(variety.MinDistance >= 70,
            $"{theme}: levels {variety.ClosestPair.A} and {variety.ClosestPair.B} look alike ({variety.MinDistance}/256 bits apart)");
    }
}

/// <summary>A theme's scene is a function of its random stream alone, and every prop draws the same picture each time it is drawn.</summary>
public sealed class TownSceneTests
{
    public static TheoryData<string> Themes => new(TownSampleFixture.Themes);

    private static SceneDescription Scene(string theme, int level) =>
        ThemeCatalog.Named(theme).Build(new Rng(Rng.Mix(11, (ulong)level)), level);

    private static string Describe(SceneDescription scene) =>
        string.Join('\n', scene.Props.Select(p => $"{p.Name} {p.X:R} {p.Y:R} {p.Depth:R} {p.Main} {p.Alt} {p.Changes} {p.MoveAxis}"));

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_same_stream_gives_the_same_scene_whatever_was_built_before_or_beside_it(string theme)
    {
        string first = Describe(Scene(theme, 40));
        Describe(Scene(theme, 93));
        Assert.Equal(first, Describe(Scene(theme, 40)));
        // The pack builds levels in parallel with one theme object.
        var beside = Enumerable.Range(0, 6).AsParallel().Select(i => Describe(Scene(theme, i % 2 == 0 ? 40 : 93 + i))).ToList();
        Assert.All(beside.Where((_, i) => i % 2 == 0), d => Assert.Equal(first, d));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_prop_draws_the_same_pixels_each_time(string theme)
    {
        // The builder draws a prop to measure it, into the background and into its parts: the drawings must agree.
        foreach (int level in new[] { 12, 77 })
        {
            foreach (var prop in Scene(theme, level).Props)
            {
                byte[] a = Render(prop, changed: false), b = Render(prop, changed: false);
                Assert.True(a.AsSpan().SequenceEqual(b), $"{theme} level {level}: {prop.Name} draws differently the second time");
                if (prop.DrawChanged is null) continue;
                Assert.True(Render(prop, changed: true).AsSpan().SequenceEqual(Render(prop, changed: true)), $"{theme} level {level}: {prop.Name}'s changed drawing varies");
                Assert.False(a.AsSpan().SequenceEqual(Render(prop, changed: true)), $"{theme} level {level}: {prop.Name}'s changed drawing changes nothing");
            }
        }
    }

    private static byte[] Render(Prop prop, bool changed)
    {
        const int ppu = 20;
        using var bitmap = new SKBitmap(new SKImageInfo(24 * ppu, 14 * ppu, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(12 * ppu, 7 * ppu);
        canvas.Scale(ppu, -ppu);
        prop.Render(canvas, changed: changed);
        canvas.Flush();
        return bitmap.GetPixelSpan().ToArray();
    }
}
